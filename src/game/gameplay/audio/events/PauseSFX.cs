namespace Korvane.PelorinRush;

/// <summary>Holds its object's source while the pause screen is open.</summary>
public sealed class PauseSFX : Component
{
    protected override void OnCreate()
    {
        var source = Require<AudioSource>();
        PausePanel.GamePaused.Add(source.Pause);
        PausePanel.GameResumed.Add(source.Resume);
    }
}
