namespace Korvane.Engine.Particles;

/// <summary>The values that a property of a new particle is drawn from. Write one number or a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) values) => new(values.Min, values.Max);

    public float Draw() => Min + (Max - Min) * RandomStream.Effects.Value;
}
