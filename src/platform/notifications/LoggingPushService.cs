namespace Korvane.Platform;

/// <summary>A desktop has no push channel, so no message ever arrives.</summary>
public sealed class LoggingPushService : IPushService
{
    public void Initialize(string appId, string senderId, Action<string> received) =>
        Log.Info("Push notifications are not available on the desktop.");
}
