namespace Korvane.Common.StateBehaviours;

/// <summary>Sets a trigger of the animator when its state is entered.</summary>
public sealed class FireTriggerOnEnter(string triggerName) : StateBehaviour
{
    private readonly int _trigger = Animator.Hash(triggerName);

    public override void OnEnter(Animator animator) => animator.SetTrigger(_trigger);
}
