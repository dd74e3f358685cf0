namespace Korvane;

/// <summary>Waits until the dolphin has swum so long, which is always as far, through slow motion or a late start.</summary>
public sealed class TutorialStateWaitSwim : TutorialStateWaitTime
{
    protected override float Tick() => GameMaster.IsPlaying && !PauseManager.IsPaused ? Time.Delta : 0;
}
