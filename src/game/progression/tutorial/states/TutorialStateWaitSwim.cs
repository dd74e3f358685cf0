namespace Korvane;

/// <summary>Waits until the dolphin has swum so long: always as far, despite slow motion or a late start.</summary>
public sealed class TutorialStateWaitSwim : TutorialStateWaitTime
{
    protected override float Tick() => GameMaster.IsPlaying && !PauseManager.IsPaused ? Time.Delta : 0;
}
