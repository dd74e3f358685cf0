namespace Korvane.Common.StateBehaviours;

/// <summary>Draws an integer parameter anew, both bounds included, when its state is entered.</summary>
public sealed class SetRandomInt(string propertyName, int min = 0, int max = 1, bool dontRepeat = false)
    : StateBehaviour
{
    private readonly int _propertyId = Animator.Hash(propertyName);

    public override void OnEnter(Animator animator)
    {
        // Without repeats the largest value is left out of the draw, and stands in for the current one.
        var drawn = RandomStream.Effects.Range(min, dontRepeat ? max : max + 1);
        animator.SetInt(_propertyId, dontRepeat && drawn == animator.GetInt(_propertyId) ? max : drawn);
    }
}
