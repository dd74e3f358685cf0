namespace Korvane.Engine.Animation;

/// <summary>A way into a state, taken when all of its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<(int Parameter, int Value, bool IsTrigger)> _conditions = [];

    internal Transition(AnimatorState target, float fadeSeconds)
    {
        Target = target;
        FadeSeconds = fadeSeconds;
    }

    internal AnimatorState Target { get; }

    internal float FadeSeconds { get; }

    internal float? ExitProgress { get; private set; }

    public Transition When(int parameter, bool value = true) => When(parameter, value ? 1 : 0);

    public Transition When(int parameter, int value)
    {
        _conditions.Add((parameter, value, IsTrigger: false));
        return this;
    }

    /// <summary>Needs the trigger set, and resets it when taken.</summary>
    public Transition On(int trigger)
    {
        _conditions.Add((trigger, 1, IsTrigger: true));
        return this;
    }

    /// <summary>Waits for the clip to reach a progress; a looping clip offers the way once each time round.</summary>
    public Transition After(float progress = 1)
    {
        ExitProgress = progress;
        return this;
    }

    internal bool TryTake(Animator animator)
    {
        foreach (var (parameter, value, _) in _conditions)
        {
            if (animator.GetInt(parameter) != value)
            {
                return false;
            }
        }

        foreach (var (parameter, _, isTrigger) in _conditions)
        {
            if (isTrigger)
            {
                animator.ResetTrigger(parameter);
            }
        }

        return true;
    }
}
