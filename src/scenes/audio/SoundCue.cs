namespace Korvane.PelorinRush.Scenes;

/// <summary>How one sound of the game is played.</summary>
/// <param name="File">Its path below the audio folder, without a take's number or the extension.</param>
/// <param name="Decibels">Its place in the mix. The files themselves are all about equally loud.</param>
public sealed record SoundCue(string File, MixerGroup Group, float Decibels)
{
    /// <summary>How many numbered files there are, if there is more than one.</summary>
    public int Takes { get; init; }

    public float PitchVariation { get; init; }

    public bool Loop { get; init; }

    /// <inheritdoc cref="AudioSource.Reach"/>
    public float Reach { get; init; }

    public AudioClip[] LoadClips() => Takes == 0
        ? [AudioClip.Load($"audio/{File}.ogg")]
        : [.. Enumerable.Range(1, Takes).Select(take => AudioClip.Load($"audio/{File}-{take}.ogg"))];
}
