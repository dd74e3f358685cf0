/*
 * Answers each request by making a new ServiceWindow with the caller's callbacks and handing it to
 * the static class that fills and opens it.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The windows of the desktop's ad and game services, drawn with the game's own art and texts.</summary>
public sealed class ServiceWindows : IServiceWindows
{
    public bool IsOpen => Overlay.IsOpen;

    /// <summary>
    /// Accepting and dismissing count the same here, so the flag is dropped.
    /// </summary>
    public void ShowInterstitialAd(Action shown, Action closed) =>
        InterstitialAd.Open(new ServiceWindow { Shown = shown, Closed = _ => closed() });

    /// <summary>
    /// Enter is off so that it can't cut the video short, while Escape still closes it and reports
    /// false.
    /// </summary>
    public void ShowVideoAd(float seconds, Action shown, Action<bool> closed) =>
        VideoAd.Open(new ServiceWindow { Shown = shown, Closed = closed, AcceptsEnter = false }, seconds);

    public void ShowSignIn(string playerName, Action<bool> answered) =>
        SignInWindow.Open(new ServiceWindow { Closed = answered }, playerName);

    public void ShowAchievements(PlayerProfile profile) => AchievementsWindow.Open(new ServiceWindow(), profile);

    public void ShowLeaderboard(PlayerProfile profile) => BestDistanceWindow.Open(new ServiceWindow(), profile);
}
