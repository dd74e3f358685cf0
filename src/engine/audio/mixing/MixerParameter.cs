namespace Korvane.Engine.Audio;

/// <summary>A number that the game writes and the mixer follows.</summary>
public sealed class MixerParameter(float value)
{
    public float Value { get; set; } = value;

    public static implicit operator MixerParameter(float value) => new(value);
}
