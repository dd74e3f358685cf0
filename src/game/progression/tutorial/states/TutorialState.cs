namespace Korvane;

/// <summary>One step of a <see cref="TutorialSequence"/>.</summary>
public abstract class TutorialState : Component
{
    private bool _finished;

    public event Action? StateFinished;

    public TutorialStateType Type { get; protected set; }

    public virtual bool IsFinished() => _finished;

    public virtual void Finish()
    {
        _finished = true;
        StateFinished?.Invoke();
    }

    /// <summary>Sets <see cref="Type"/>.</summary>
    public abstract void Init();

    /// <summary>Starts the step. Most finish at once, so the sequence moves on before this returns.</summary>
    public abstract void Check();

    /// <summary>The sequence is cut short: lifts what this step locked, if no later step has.</summary>
    public virtual void Undo()
    {
    }
}
