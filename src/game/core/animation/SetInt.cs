namespace Korvane.Common.StateBehaviours;

/// <summary>Sets an integer parameter when its state or its graph is entered, or when either is left.</summary>
public sealed class SetInt(string propertyName, int value, StateAction when = StateAction.Enter) : StateBehaviour
{
    private readonly int _propertyHash = Animator.Hash(propertyName);

    public override void OnEnter(Animator animator) => Act(animator, StateAction.Enter);

    public override void OnExit(Animator animator) => Act(animator, StateAction.Exit);

    public override void OnMachineEnter(Animator animator) => Act(animator, StateAction.Enter);

    public override void OnMachineExit(Animator animator) => Act(animator, StateAction.Exit);

    private void Act(Animator animator, StateAction moment)
    {
        if (moment == when)
        {
            animator.SetInt(_propertyHash, value);
        }
    }
}
