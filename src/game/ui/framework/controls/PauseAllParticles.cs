namespace Korvane.Common.GUI;

/// <summary>Stops the particle effects of the whole scene while the panel beside it is open.</summary>
public class PauseAllParticles : Component
{
    private List<ParticleSystem> _paused = [];

    public void Pause()
    {
        _paused = [.. Transform.Root.GetAllInChildren<ParticleSystem>().Where(system => system.IsPlaying)];
        _paused.ForEach(system => system.Stop());
    }

    public void Unpause()
    {
        _paused.ForEach(system => system.Play());
        _paused.Clear();
    }

    protected override void OnCreate()
    {
        if (Get<Panel>() is { } panel)
        {
            panel.Opened += Pause;
            panel.Closed += Unpause;
        }
    }
}
