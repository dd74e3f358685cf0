namespace Korvane.PelorinRush;

/// <summary>Sounds at the cue of the hop's animation.</summary>
public sealed class LowJumpSound() : EventSound(DolphinAnimationEvents.LowJumpSoundAnimationEvent);
