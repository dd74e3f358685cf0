using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>A quest that counts one kind of event, over all runs or within one.</summary>
public abstract class CountQuest : QuestWithAwardImplementation
{
    /// <summary>The count of the best run.</summary>
    [JsonInclude, JsonPropertyOrder(1)] private int _record;
    [JsonInclude, JsonPropertyOrder(3)] private protected bool _inOneRun;

    public sealed override int CurrentProgress => _inOneRun ? _record : Count;

    /// <summary>Each type stores its count under a name of its own.</summary>
    protected abstract int Count { get; set; }

    protected sealed override int ToastedProgress => Count;

    protected override void Subscribe()
    {
        _inOneRun = Specification.inOneRun;
        if (_inOneRun)
        {
            Listen(GameMaster.GameStarted, () => Count = 0);
            Listen(GameMaster.GameEnded, () => _record = Math.Max(_record, Count));
        }
    }

    protected virtual void OnProgress() => ToastProgress();

    protected void CountOne()
    {
        if (++Count < Goal)
        {
            OnProgress();
        }
        else
        {
            _record = Count;
            Finish();
        }
    }
}
