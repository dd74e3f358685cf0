namespace Korvane.Engine.Animation;

/// <summary>A state of a graph: the clip it plays, which also names it, and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(Clip clip) => Clip = clip;

    public List<StateBehaviour> Behaviours { get; } = [];

    internal Clip Clip { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out. When several are open, the one added first is taken.</summary>
    public Transition To(AnimatorState target, float fadeSeconds = 0)
    {
        Transitions.Add(new Transition(target, fadeSeconds));
        return Transitions[^1];
    }
}
