namespace Korvane.Engine.Animation;

/// <summary>A state machine of clips, shared by any number of animators. The first state added is the entry.</summary>
public sealed class AnimatorGraph
{
    private readonly OrderedDictionary<int, AnimatorState> _states = [];

    public AnimatorGraph(params ReadOnlySpan<Clip> clips)
    {
        foreach (var clip in clips)
        {
            Add(clip);
        }
    }

    /// <summary>The parameters that do not start at zero, by hash.</summary>
    public Dictionary<int, float> Defaults { get; } = [];

    internal AnimatorState Entry => _states.GetAt(0).Value;

    internal List<Transition> AnyStateTransitions { get; } = [];

    internal IEnumerable<StateBehaviour> Behaviours => _states.Values.SelectMany(state => state.Behaviours);

    internal IEnumerable<string> PartNames =>
        _states.Values.SelectMany(state => state.Clip.Tracks).Select(track => track.Part).Distinct();

    public AnimatorState Add(Clip clip)
    {
        var state = new AnimatorState(clip);
        _states.Add(Animator.Hash(clip.Name), state);
        return state;
    }

    /// <summary>Adds a transition that leads from every state, and goes before the state's own.</summary>
    public Transition FromAnyTo(AnimatorState target, float fadeSeconds = 0)
    {
        AnyStateTransitions.Add(new Transition(target, fadeSeconds));
        return AnyStateTransitions[^1];
    }

    internal AnimatorState Find(int hash) =>
        _states.TryGetValue(hash, out var state) ? state : throw new ArgumentException("No such state.", nameof(hash));
}
