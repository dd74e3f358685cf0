namespace Korvane.PelorinRush.Scenes;

/// <summary>A coat of paint. A hex string or a colour stands for a matt one.</summary>
public readonly record struct Coat(Color Color, float Gloss = 0, float Glow = 0)
{
    public static Coat Ink => "#0B2A4A";

    public static Coat White => Glowing("#FFFFFF", 0.3);

    public static Coat Steel => Shiny("#AEBCCE");

    public static Coat DarkSteel => Shiny("#56647C");

    public static Coat Gold => Shiny("#FFC928") with { Glow = 0.2f };

    public static implicit operator Coat(string hex) => new(Color.Hex(hex));

    public static implicit operator Coat(Color color) => new(color);

    public static Coat Shiny(string hex) => new(Color.Hex(hex), Gloss: 1);

    public static Coat Glowing(string hex, double glow = 1) => new(Color.Hex(hex), Glow: (float)glow);

    public static Coat Lerp(Coat from, Coat to, float t) => new(
        Color.Lerp(from.Color, to.Color, t),
        Scalar.Lerp(from.Gloss, to.Gloss, t),
        Scalar.Lerp(from.Glow, to.Glow, t));

    /// <summary>Shades from one coat at a height to another coat at another.</summary>
    public static Func<Vector3, Coat> Fade(Coat low, double lowY, Coat high, double highY) =>
        p => Lerp(low, high, Scalar.InverseLerp((float)lowY, (float)highY, p.Y));
}
