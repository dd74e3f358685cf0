namespace Korvane.Platform;

/// <summary>Hears what becomes of rewarded videos.</summary>
public interface IRewardedVideoListener
{
    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoShown();

    /// <summary>The video has played to its end, but may still be on screen.</summary>
    void OnRewardedVideoFinished();

    void OnRewardedVideoClosed(bool finished);
}
