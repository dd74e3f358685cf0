namespace Korvane.Common;

/// <summary>Starts the push service. The game does nothing with a message but log that it came.</summary>
public sealed class CrossPlatformPushNotificationController : Component
{
    protected override void OnStart() =>
        PlatformServices.Push.Initialize(
            PlatformServices.Settings["Push:AppId"] ?? "",
            PlatformServices.Settings["Push:SenderId"] ?? "",
            _ => Log.Info("A push notification was handled."));
}
