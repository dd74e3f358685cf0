namespace Korvane.PelorinRush.Scenes;

/// <summary>A point of a model, written as a plain pair or triple so that outlines read as lists of numbers.</summary>
public readonly record struct Spot(Vector3 Value)
{
    public static implicit operator Spot((double X, double Y) p) => (p.X, p.Y, 0);

    public static implicit operator Spot((double X, double Y, double Z) p) =>
        new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Spot(Vector3 value) => new(value);

    public static implicit operator Vector3(Spot spot) => spot.Value;
}
