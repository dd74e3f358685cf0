namespace Korvane.PelorinRush;

/// <summary>Plays its particles as a warning when a shark attack begins.</summary>
public sealed class SharknadoIndicator : Component
{
    private ParticleSystem _particles = null!;

    public void ParticlesPlay() => _particles.Play();

    public void ParticlesStop() => _particles.Stop();

    protected override void OnCreate()
    {
        _particles = Require<ParticleSystem>();
        SharknadoSpawner.SharkAttackStarted.Add(ParticlesPlay);
        GoldRushManager.GoldRushEnded.Add(ParticlesStop);
    }
}
