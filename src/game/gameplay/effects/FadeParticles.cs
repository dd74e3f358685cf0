/*
 * FadeOut stops the emission, then a routine waits for _startDelay and dims the live particles
 * over _fadeTime.
 */
namespace Korvane.PelorinRush;

/// <summary>Ends a particle system gently: no new particles, and the live ones fade away.</summary>
public sealed class FadeParticles : Component
{
    [SceneField] internal float _fadeTime;
    [SceneField] internal float _startDelay;

    private ParticleSystem _particleSystem = null!;

    public void FadeOut()
    {
        if (Entity.ActiveInHierarchy)
        {
            _particleSystem.Stop();
            StartRoutine(Fade());
        }
    }

    protected override void OnCreate() => _particleSystem = Require<ParticleSystem>();

    private IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(_startDelay);
        // Each factor is the share of the remaining time that is left after this frame, which
        // makes the fade linear. For 1 s in steps of 0.25 the alpha goes 0.75, 0.5, 0.25, and the
        // last call sets 0.
        for (float left = _fadeTime; left > Time.Delta; left -= Time.Delta)
        {
            ScaleAlpha(1 - Time.Delta / left);
            yield return Wait.NextFrame;
        }

        ScaleAlpha(0);
    }

    private void ScaleAlpha(float factor)
    {
        foreach (ref Particle particle in _particleSystem.Particles)
        {
            particle.Color = particle.Color.WithAlpha(particle.Color.A * factor);
        }
    }
}
