namespace Korvane.Platform;

/// <summary>
/// The windows of the desktop's services. One is open at a time, over the game, which is in the background meanwhile.
/// No callback runs before the call that was given it has returned.
/// </summary>
public interface IServiceWindows
{
    bool IsOpen { get; }

    void ShowInterstitialAd(Action shown, Action closed);

    /// <param name="seconds">The video's length.</param>
    /// <param name="shown">Called when the video is on screen.</param>
    /// <param name="closed">Told whether the video was watched to its end.</param>
    void ShowVideoAd(float seconds, Action shown, Action<bool> closed);

    void ShowSignIn(string playerName, Action<bool> answered);

    void ShowAchievements(PlayerProfile profile);

    void ShowLeaderboard(PlayerProfile profile);
}
