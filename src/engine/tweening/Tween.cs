namespace Korvane.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time, and is killed when it completes;
/// <see cref="TweenSettings"/> changes that. A killed tween ignores every command.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of loops of a tween that never completes.</summary>
    public const int Forever = -1;

    private static readonly Roster<Tween> Playing = new();

    private bool _backwards;

    private protected Tween(float duration)
    {
        Duration = duration;
        SetPlaying(true);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The length of the delay and all loops.</summary>
    public float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>How far into <see cref="TotalDuration"/> it is.</summary>
    public float Position { get; private set; }

    /// <summary>Its own speed, on top of its clock's.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    internal Node? Target { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Curve? EaseCurve { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal bool InRealTime { get; set; }

    internal bool KeptAlive { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>It has taken effect since it was made or last rewound.</summary>
    internal bool HasBegun { get; private set; }

    /// <summary>Counts commands, so that work in progress can tell that one of its callbacks gave another.</summary>
    private protected int Commands { get; private set; }

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(get, set, end, seconds, float.Lerp, static (a, b) => a + b);

    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float seconds) =>
        new(get, set, end, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), static (a, b) => a + b);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(get, set, end, seconds, Vector3.Lerp, Vector3.Add);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) => new(
        get,
        set,
        end,
        seconds,
        static (a, b, t) => Color.FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), t)),
        static (a, b) => Color.FromVector(a.ToVector() + b.ToVector()));

    /// <summary>Goes on forwards from where it is.</summary>
    public void Play()
    {
        _backwards = false;
        SetPlaying(!IsComplete);
    }

    /// <summary>Runs back from where it is, and stops at the start.</summary>
    public void PlayBackwards()
    {
        _backwards = true;
        SetPlaying(true);
    }

    public void Pause() => SetPlaying(false);

    /// <summary>Puts back the start values and pauses there.</summary>
    public void Rewind()
    {
        Commands++;
        Pause();
        if (HasBegun && !IsKilled)
        {
            Undo();
        }

        (Position, HasBegun, IsComplete) = (0, false, false);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (Loops != Forever && !IsComplete)
        {
            Seek(TotalDuration);
        }
    }

    public void Kill()
    {
        Commands++;
        Pause();
        IsKilled = true;
    }

    /// <summary>Jumps to a position, running the callbacks that it passes going forwards.</summary>
    public void Seek(float position)
    {
        if (Target is { IsDestroyed: true })
        {
            Kill();
        }

        if (IsKilled)
        {
            return;
        }

        int command = ++Commands;
        bool atEnd = position + Time.Tolerance >= TotalDuration;
        Position = atEnd ? TotalDuration : MathF.Max(0, position);
        IsComplete &= atEnd;
        if (HasBegun || Position >= Delay)
        {
            Show(atEnd);
        }

        if (atEnd && !IsComplete && command == Commands)
        {
            Finish();
        }
    }

    internal static void StepAll()
    {
        foreach (Tween tween in Playing)
        {
            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, $"a tween of {tween.Target}");
            }
        }
    }

    /// <summary>Takes effect as of a fraction of one loop; the fraction falls during a loop that runs back.</summary>
    private protected abstract void Apply(int loop, float fraction);

    private protected abstract void Undo();

    /// <summary>Cuts the step in progress short at a position.</summary>
    private protected void HoldAt(float position)
    {
        Commands++;
        Position = position;
    }

    private void Step()
    {
        if (Overlay.Suspends(Target))
        {
            return;
        }

        float delta = (InRealTime ? Time.RealDelta : Time.Delta) * TimeScale;
        if (delta > 0)
        {
            Seek(Position + (_backwards ? -delta : delta));
        }

        if (_backwards && Position <= 0)
        {
            Pause();
        }
    }

    private void Show(bool atEnd)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Log.Guard(Started);
        }

        float loops = atEnd || Duration <= 0 ? Math.Abs(Loops) : MathF.Max(0, Position - Delay) / Duration;
        int loop = atEnd ? Loops - 1 : (int)loops;
        bool runsBack = LoopKind == LoopKind.Yoyo && loop % 2 == 1;
        Apply(loop, runsBack ? 1 - (loops - loop) : loops - loop);
        Log.Guard(Updated);
    }

    private void Finish()
    {
        IsComplete = true;
        Pause();
        int command = Commands;
        Log.Guard(Completed);

        // A tween that restarts itself from its completion lives on.
        if (!KeptAlive && command == Commands)
        {
            Kill();
        }
    }

    private void SetPlaying(bool playing)
    {
        if (IsKilled || playing == IsPlaying)
        {
            return;
        }

        IsPlaying = playing;
        if (playing)
        {
            Playing.Add(this);
        }
        else
        {
            Playing.Remove(this);
        }
    }
}
