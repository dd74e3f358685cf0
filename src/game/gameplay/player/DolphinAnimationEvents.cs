/*
 * Turns the calls made by the model's clips into static events. Listeners subscribe to the class
 * and not to an instance, so their subscriptions outlast the model, which PlayerAnimationComponent
 * destroys and replaces when the skin changes.
 */
namespace Korvane.PelorinRush;

/// <summary>Sits on the dolphin's model and passes the events of its clips on to sounds, loops and quests.</summary>
public sealed class DolphinAnimationEvents : Component
{
    public static readonly BetterEvent JumpLoopEnded = new();
    public static readonly BetterEvent SomersaultDone = new();
    public static readonly BetterEvent HighJumpSoundAnimationEvent = new();
    public static readonly BetterEvent LowJumpSoundAnimationEvent = new();
    public static readonly BetterEvent DolphinSoundAnimationEvent = new();
    public static readonly BetterEvent AccelerationSoundAnimationEvent = new();

    public void HighJumpSound() => HighJumpSoundAnimationEvent.Invoke();

    public void LowJumpSound() => LowJumpSoundAnimationEvent.Invoke();

    public void DolphinSound() => DolphinSoundAnimationEvent.Invoke();

    public void PlayAccelerationSound() => AccelerationSoundAnimationEvent.Invoke();

    public void Somersault() => SomersaultDone.Invoke();

    /// <summary>
    /// A finished loop counts as a somersault too; that is raised first, before
    /// PlayerAnimationComponent counts the loop.
    /// </summary>
    public void LoopEnded()
    {
        SomersaultDone.Invoke();
        JumpLoopEnded.Invoke();
    }
}
