namespace Korvane.Common;

/// <summary>Draws each player into group A or B, once, and tells analytics.</summary>
public sealed class SegmentManager : Manager<SegmentManager>
{
    private const string saveKey = "kvn.abtesting.segment";

    private bool _initialized;

    public bool IsGroupA
    {
        get
        {
            PickGroup();
            return PersistentStorage.GetBool(saveKey);
        }

        set
        {
            PersistentStorage.SetBool(saveKey, value);
            AnalyticsManager.Instance.LogEvent("Segment", "segment", value ? "A" : "B");
        }
    }

    public void PickGroup()
    {
        if (!_initialized && !PersistentStorage.HasKey(saveKey))
        {
            // Not the play stream: a first launch must give the same run as any other.
            IsGroupA = RandomStream.Effects.Value > 0.5f;
        }

        _initialized = true;
    }

    protected override void Initialize() => PickGroup();
}
