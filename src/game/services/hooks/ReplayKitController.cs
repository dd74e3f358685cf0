namespace Korvane.Common;

/// <summary>The place for screen recording, which the game does not offer.</summary>
public sealed class ReplayKitController : Manager<ReplayKitController>
{
    public static bool IsRecordingAvailable => false;

    public static bool IsAPIAvailable => false;

    public BetterEvent RecordingAvailable { get; } = new();

    public bool IsRecording => false;

    public void StartRecording()
    {
    }

    public void StopRecording()
    {
    }

    public void PreviewRecording()
    {
    }

    public void DiscardRecording()
    {
    }
}
