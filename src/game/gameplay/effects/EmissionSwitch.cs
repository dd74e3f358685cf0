/*
 * Subclasses name the events that start and stop emission, and this class subscribes to them on
 * enabling and unsubscribes on disabling. Both lists are read anew each time, so they must name
 * the same events, or a handler stays behind. Events raised while it is disabled are not made up
 * for.
 */
namespace Korvane.PelorinRush;

/// <summary>Switches the emission of the particle system on its object as events come, while it is enabled.</summary>
public abstract class EmissionSwitch : Component
{
    protected ParticleSystem Particles { get; private set; } = null!;

    protected abstract BetterEvent[] Starters { get; }

    protected abstract BetterEvent[] Stoppers { get; }

    protected override void OnCreate() => Particles = Require<ParticleSystem>();

    protected override void OnEnable()
    {
        Array.ForEach(Starters, hub => hub.Add(SwitchOn));
        Array.ForEach(Stoppers, hub => hub.Add(SwitchOff));
    }

    protected override void OnDisable()
    {
        Array.ForEach(Starters, hub => hub.Remove(SwitchOn));
        Array.ForEach(Stoppers, hub => hub.Remove(SwitchOff));
    }

    protected virtual void SwitchOn() => Particles.IsEmitting = true;

    private void SwitchOff() => Particles.IsEmitting = false;
}
