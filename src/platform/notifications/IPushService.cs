namespace Korvane.Platform;

/// <summary>Receives messages that a server sends to the game's players.</summary>
public interface IPushService
{
    void Initialize(string appId, string senderId, Action<string> received);
}
