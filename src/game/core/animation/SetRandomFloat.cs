namespace Korvane.Common.StateBehaviours;

/// <summary>Draws a float parameter anew when its state is entered.</summary>
public sealed class SetRandomFloat(string propertyName, float min = 0, float max = 1) : StateBehaviour
{
    private readonly int _propertyId = Animator.Hash(propertyName);

    public override void OnEnter(Animator animator) =>
        animator.SetFloat(_propertyId, RandomStream.Effects.RangeInclusive(min, max));
}
