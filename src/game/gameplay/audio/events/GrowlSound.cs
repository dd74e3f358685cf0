namespace Korvane.PelorinRush;

/// <summary>The dolphin's voice: at every other cue on average, and only during a run.</summary>
public sealed class GrowlSound() : EventSound(DolphinAnimationEvents.DolphinSoundAnimationEvent)
{
    protected override void Play()
    {
        if (RandomStream.Effects.Value > 0.5f && GameMaster.IsPlaying)
        {
            base.Play();
        }
    }
}
