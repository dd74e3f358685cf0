namespace Korvane.PelorinRush;

/// <summary>Hides its group while a run is paused, so that coins caught in flight don't hang over the text.</summary>
public sealed class HiddenInPausedRun : Component
{
    private CanvasGroup _group = null!;

    protected override void OnCreate() => _group = Require<CanvasGroup>();

    protected override void OnLateUpdate() => _group.Alpha = PauseManager.IsPaused && GameMaster.IsPlaying ? 0 : 1;
}
