/*
 * Switches one particle system through event hubs. Callers use the static setters without holding
 * an instance; each created component hears them, along with the run's start and end, until it is
 * destroyed. Enabling controls emission, pausing controls the system's playback.
 */
namespace Korvane.PelorinRush;

/// <summary>The wake behind the dolphin, from the start of a run until it dies.</summary>
public sealed class TrailParticles : Base
{
    public static readonly BetterEvent Enable = new();
    public static readonly BetterEvent Disable = new();
    public static readonly BetterEvent Pause = new();
    public static readonly BetterEvent Resume = new();

    private ParticleSystem _particleSystem = null!;

    /// <summary>
    /// The last two entries bind to _particleSystem, so OnCreate must fetch it before the first
    /// read. Each read builds fresh delegates, equal to the earlier ones by target and method.
    /// </summary>
    private (BetterEvent Hub, Action Listener)[] Listeners =>
    [
        (Enable, SwitchOn),
        (GameMaster.GameStarted, SwitchOn),
        (Disable, SwitchOff),
        (GameMaster.GameEnded, SwitchOff),
        (Pause, _particleSystem.Pause),
        (Resume, _particleSystem.Play),
    ];

    public static void SetEnabled(bool enabled) => (enabled ? Enable : Disable).Invoke();

    public static void SetPaused(bool newPaused) => (newPaused ? Pause : Resume).Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        _particleSystem = Require<ParticleSystem>();
        Array.ForEach(Listeners, entry => entry.Hub.Add(entry.Listener));
        SwitchOff();
    }

    protected override void OnDestroy() => Array.ForEach(Listeners, entry => entry.Hub.Remove(entry.Listener));

    private void SwitchOn()
    {
        _particleSystem.IsEmitting = true;
        _particleSystem.Play();
    }

    private void SwitchOff() => _particleSystem.IsEmitting = false;
}
