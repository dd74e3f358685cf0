/*
 * Plays a list of entries, sorted by start time, by seeking the tweens in it and running its
 * callbacks. The base class turns its position into a loop and a fraction, and Apply moves the
 * entries forwards or backwards from the time last shown. Entries have no clock of their own:
 * Insert pauses each tween.
 */
namespace Korvane.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline. A tween put into it follows the sequence and no longer plays itself.
/// </summary>
public sealed class Sequence() : Tween(0)
{
    private readonly List<Entry> _entries = [];
    private float _lastAppendedAt;
    private float _shown;
    private int _loop;

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Starts the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        // Kept alive, because a tween killed on completion would ignore the seeks and rewinds of
        // later loops.
        tween.Paused().KeepAlive();
        // An endless tween counts for one loop, or the sequence would be infinitely long.
        return Add(new Entry(at, tween, null), tween.Loops == Forever ? tween.Duration : tween.TotalDuration);
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastAppendedAt = Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Add(new Entry(at, null, callback), 0);

    private protected override void Apply(int loop, float fraction)
    {
        if (loop > _loop && LoopKind != LoopKind.Yoyo)
        {
            // Plays the old loop to its end before rewinding, so that a long step skips none of
            // its remaining callbacks. A yoyo simply turns round.
            ShowForwards(Duration);
            Undo();
        }

        _loop = loop;
        float time = fraction * Duration;
        if (time < _shown)
        {
            ShowBackwards(time);
        }
        else
        {
            ShowForwards(time);
        }
    }

    private protected override void Undo()
    {
        // Below 0, so that entries starting at 0 are rewound as well.
        ShowBackwards(-1);
        (_shown, _loop) = (0, 0);
    }

    private Sequence Add(Entry entry, float length)
    {
        // Goes behind entries with the same time, so those run in the order they were added.
        _entries.Insert(_entries.FindLastIndex(other => other.At <= entry.At) + 1, entry);
        Duration = MathF.Max(Duration, entry.At + length);
        return this;
    }

    private void ShowForwards(float time)
    {
        _shown = time;
        int command = Commands;
        for (int i = 0; i < _entries.Count && _entries[i].At <= time + Time.Tolerance && command == Commands; i++)
        {
            Entry entry = _entries[i];
            // A completed tween is not sought again, or it would keep writing its end value over
            // later tweens.
            if (entry.Tween is { IsComplete: false } tween)
            {
                tween.Seek(time - entry.At);
            }
            else if (!entry.Called)
            {
                Call(entry);
            }
        }
    }

    // A callback that pauses the sequence holds it at that very moment, however long the frame's step was.
    private void Call(Entry entry)
    {
        (bool wasPlaying, int command) = (IsPlaying, Commands);
        entry.Called = true;
        Log.Guard(entry.Callback);
        if (wasPlaying && !IsPlaying && command == Commands)
        {
            _shown = entry.At;
            // The base class counts from before the delay: with a delay of 0.5, loop 1 of 2
            // seconds and an entry at 0.3, it holds at 2.8. HoldAt also counts as a command, which
            // ends the loop in ShowForwards.
            HoldAt(Delay + _loop * Duration + entry.At);
        }
    }

    // Last to first, so that of several tweens on one value the earliest has the last word.
    private void ShowBackwards(float time)
    {
        _shown = time;
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            Entry entry = _entries[i];
            if (entry.At > time)
            {
                // Lets the callback run again on the next pass forwards.
                entry.Called = false;
                entry.Tween?.Rewind();
            }
            else if (entry.Tween is { } tween && time - entry.At < tween.TotalDuration)
            {
                tween.Seek(time - entry.At);
            }
        }
    }

    private sealed record Entry(float At, Tween? Tween, Action? Callback)
    {
        public bool Called { get; set; }
    }
}
