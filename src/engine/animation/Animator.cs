using System.Diagnostics.CodeAnalysis;

namespace Korvane.Engine.Animation;

/// <summary>
/// Runs a graph of clips on the parts below its entity. Disabling it forgets its state and parameters, so a model
/// that is shown again starts afresh.
/// </summary>
public class Animator : Component
{
    private static readonly Roster<Animator> Live = new();

    private readonly Dictionary<int, float> _parameters = [];
    private Rig? _rig;
    private AnimatorState? _state;
    private float _progress;
    private float _fadeSeconds;
    private float _secondsInState;

    [SceneField]
    public AnimatorGraph Graph { get; set; } = null!;

    /// <summary>Scales the passing of time, for clips and fades alike.</summary>
    [SceneField]
    public float Speed { get; set; } = 1;

    [SceneField]
    public bool InRealTime { get; set; }

    public string StateName => (_state ?? Graph.Entry).Clip.Name;

    private Rig Rig => _rig ??= new Rig(Entity, Graph);

    /// <summary>An animator with one state.</summary>
    public static Animator Playing(Clip clip) => new() { Graph = new AnimatorGraph(clip) };

    /// <summary>The number that stands for a parameter's or state's name, the same at every launch (FNV-1a).</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public float GetFloat(int parameter) =>
        _parameters.TryGetValue(parameter, out var value) || Graph.Defaults.TryGetValue(parameter, out value)
            ? value
            : 0;

    public int GetInt(int parameter) => (int)GetFloat(parameter);

    public void SetFloat(int parameter, float value) => _parameters[parameter] = value;

    public void SetInt(int parameter, int value) => SetFloat(parameter, value);

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition takes it.</summary>
    public void SetTrigger(int parameter) => SetBool(parameter, true);

    public void ResetTrigger(int parameter) => SetBool(parameter, false);

    /// <summary>Cuts to a state, part of the way through its clip.</summary>
    public void Play(int stateHash, float progress = 0) => Enter(Graph.Find(stateHash), 0, Scalar.Clamp01(progress));

    /// <summary>Moves on by so many seconds of the clips' own time, and poses the parts.</summary>
    public void Advance(float seconds)
    {
        if (_state is null)
        {
            Enter(Graph.Entry, 0);
        }

        if (!TryLeave(Graph.AnyStateTransitions))
        {
            TryLeave(_state.Transitions);
        }

        while (seconds > 0 && _state is not null)
        {
            seconds = AdvanceWithinClip(_state, seconds);
        }

        if (_state is not null)
        {
            var fade = _secondsInState < _fadeSeconds ? _secondsInState / _fadeSeconds : 1;
            Rig.Show(_state.Clip, _progress, Scalar.SmoothStep(fade));
        }
    }

    internal static void StepAll()
    {
        foreach (var animator in Live)
        {
            try
            {
                if (!Overlay.Suspends(animator))
                {
                    animator.Advance((animator.InRealTime ? Time.RealDelta : Time.Delta) * animator.Speed);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator.ToString());
            }
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        if (_state is not null)
        {
            foreach (var behaviour in Graph.Behaviours)
            {
                behaviour.OnMachineExit(this);
            }
        }

        _state = null;
        _parameters.Clear();
    }

    /// <summary>Plays on, at most to the end of the clip, and returns the seconds left over.</summary>
    private float AdvanceWithinClip(AnimatorState state, float seconds)
    {
        var clip = state.Clip;
        var from = _progress;
        var reach = from + seconds / clip.Seconds;
        var to = _progress = MathF.Min(reach, 1);
        var leftOver = MathF.Min((reach - to) * clip.Seconds, seconds);
        _secondsInState += seconds - leftOver;

        foreach (var (progress, raise) in clip.Events)
        {
            if (from <= progress && (progress < to || (from < 1 && to == 1)))
            {
                raise(Entity);
            }
        }

        // An event's listener may have sent the animator elsewhere.
        if (_state != state || _progress != to)
        {
            return 0;
        }

        if (TryLeaveOnTime(state, from, to))
        {
            return leftOver;
        }

        _progress = clip.Loops ? to % 1 : to;
        return clip.Loops ? leftOver : 0;
    }

    private bool TryLeave(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.ExitProgress is null && TryFollow(transition))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryLeaveOnTime(AnimatorState state, float from, float to)
    {
        foreach (var transition in state.Transitions)
        {
            var exit = transition.ExitProgress;
            if (exit <= to && (from < exit || !state.Clip.Loops) && TryFollow(transition))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryFollow(Transition transition)
    {
        if (!transition.TryTake(this))
        {
            return false;
        }

        Enter(transition.Target, transition.FadeSeconds);
        return true;
    }

    [MemberNotNull(nameof(_state))]
    private void Enter(AnimatorState state, float fadeSeconds, float progress = 0)
    {
        for (var i = 0; i < _state?.Behaviours.Count; i++)
        {
            _state.Behaviours[i].OnExit(this);
        }

        if (_state is null)
        {
            foreach (var behaviour in Graph.Behaviours)
            {
                behaviour.OnMachineEnter(this);
            }
        }

        (_state, _progress, _fadeSeconds, _secondsInState) = (state, progress, fadeSeconds, 0);
        Rig.BeginFade();
        foreach (var behaviour in state.Behaviours)
        {
            behaviour.OnEnter(this);
        }
    }
}
