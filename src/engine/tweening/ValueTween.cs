namespace Korvane.Engine.Tweening;

/// <summary>Takes one value from what it is when the tween first takes effect to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T, T> _add;
    private T? _start;
    private T _end;
    private bool _relative;

    internal ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend, Func<T, T, T> add)
        : base(seconds)
    {
        (_get, _set, _end, _blend, _add) = (get, set, end, blend, add);
    }

    private T End => _relative ? _add(_start!.Value, _end) : _end;

    /// <summary>Reads the end value as an offset from the start. Call it before <see cref="From()"/>.</summary>
    public ValueTween<T> Relative()
    {
        _relative = true;
        return this;
    }

    /// <summary>Turns it round: the value jumps to the given end now, and comes back to what it was.</summary>
    public ValueTween<T> From()
    {
        T current = _get();
        _start = current;
        T start = End;
        (_end, _relative) = (current, false);
        return From(start);
    }

    /// <summary>Fixes the start: the value jumps there now, and at every restart.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    /// <summary>Aims anew, from the value as it is now, and plays. This reuses a tween without allocating.</summary>
    public void ChangeEnd(T end, float? seconds = null)
    {
        (_start, _end, Duration) = (_get(), end, seconds ?? Duration);
        Restart();
    }

    private protected override void Apply(int loop, float fraction)
    {
        _start ??= _get();
        float eased = EaseCurve?.Evaluate(fraction * EaseCurve.Duration) ?? Ease.Evaluate(fraction);
        _set(_blend(_start.Value, End, LoopKind == LoopKind.Incremental ? loop + eased : eased));
    }

    private protected override void Undo()
    {
        if (_start is { } start && Target is not { IsDestroyed: true })
        {
            _set(start);
        }
    }
}
