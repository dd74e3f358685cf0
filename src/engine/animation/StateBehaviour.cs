namespace Korvane.Engine.Animation;

/// <summary>Code that runs as a state is entered or left. Every animator of a graph shares the instance.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator)
    {
    }

    public virtual void OnExit(Animator animator)
    {
    }
}
