namespace Korvane.PelorinRush;

/// <summary>Sounds at the cue of the leap's animation.</summary>
public sealed class HighJumpSound() : EventSound(DolphinAnimationEvents.HighJumpSoundAnimationEvent);
