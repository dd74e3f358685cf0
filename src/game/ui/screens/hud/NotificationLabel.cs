// AHEAD
namespace Korvane.PelorinRush;

public sealed class NotificationLabel
{
    public static NotificationLabel Instance { get; } = new();

    public int QueueLength => 0;

    public void ShowNotification(string baseText, string highlightedTextFormat, params float[] formatArgs)
    {
    }
}
