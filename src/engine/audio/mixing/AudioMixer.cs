namespace Korvane.Engine.Audio;

/// <summary>A tree of groups, with the parameters that the game may drive exposed by name.</summary>
public sealed class AudioMixer
{
    /// <summary>The level, in decibels, at and below which a group is silent.</summary>
    public const float Silence = -80;

    private readonly Dictionary<string, MixerParameter> _exposed = [];

    public AudioMixer() => Master = new MixerGroup(this);

    public MixerGroup Master { get; }

    /// <summary>The value of an exposed parameter.</summary>
    public float this[string name]
    {
        get => _exposed[name].Value;
        set => _exposed[name].Value = value;
    }

    public static float GainOf(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>Makes a named parameter, to be given to the groups and filters that follow it.</summary>
    public MixerParameter Expose(string name, float value)
    {
        var parameter = new MixerParameter(value);
        _exposed.Add(name, parameter);
        return parameter;
    }
}
