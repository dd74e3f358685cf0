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

    /// <summary>The animator begins its graph, before it enters the first state.</summary>
    public virtual void OnMachineEnter(Animator animator)
    {
    }

    /// <summary>The animator is switched off, and forgets where it was in its graph.</summary>
    public virtual void OnMachineExit(Animator animator)
    {
    }
}
