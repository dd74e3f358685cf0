namespace Korvane.PelorinRush;

/// <summary>Lets the particle systems on and below its object glitter for as long as a gold rush lasts.</summary>
public sealed class GoldRushParticles : Component
{
    private ParticleSystem[] _particleSystems = [];

    protected override void OnStart()
    {
        _particleSystems = [.. GetAllInChildren<ParticleSystem>()];
        GoldRushManager.GoldRushStarted.Add(() => SetEmitting(true));
        GoldRushManager.GoldRushEnded.Add(() => SetEmitting(false));
        GameMaster.GameEnded.Add(() => SetEmitting(false));
    }

    private void SetEmitting(bool on)
    {
        foreach (ParticleSystem system in _particleSystems)
        {
            system.IsEmitting = on;
        }
    }
}
