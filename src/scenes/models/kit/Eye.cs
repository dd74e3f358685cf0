namespace Korvane.PelorinRush.Scenes;

/// <summary>A big glossy toy eye, built round the origin and facing negative z.</summary>
public sealed record Eye(double Radius)
{
    private const double Bulge = 0.5;
    private const double LidRadius = 1.17;

    public Coat Iris { get; init; } = "#1F6FD0";

    public Coat White { get; init; } = Coat.Glowing("#FFFFFF", 0.6);

    /// <summary>Where it looks, in degrees to the right and up.</summary>
    public (double Right, double Up) Gaze { get; init; }

    /// <summary>The iris's share of the eye's width.</summary>
    public double IrisSize { get; init; } = 0.68;

    /// <summary>
    /// A lid: its coat, how far above the middle it ends (in radii), and its slope, rising to the right.
    /// </summary>
    public (Coat Coat, double Height, double Degrees)? Lid { get; init; }

    public int Sides { get; init; } = 12;

    /// <summary>A glare to the left, under a lid that slopes down to it.</summary>
    public static Eye Angry(double radius, Coat iris, Coat lid) =>
        new(radius) { Iris = iris, IrisSize = 0.56, Gaze = (-13, -6), Lid = (lid, 0.47, 23), Sides = 11 };

    public Shape Build()
    {
        var iris = double.RadiansToDegrees(Math.Asin(IrisSize));
        var pupil = new Shape(
            Cap(1.04, iris, 2).Paint(Iris with { Glow = MathF.Max(Iris.Glow, 0.4f) }),
            Cap(1.09, iris * 0.66, 1).Paint(Coat.Glowing("#08152B")),
            Cap(1.13, iris * 0.3, 1, sides: 8).Paint(Coat.Glowing("#FFFFFF")).Turn(iris * 0.45, -iris * 0.35, 0));
        var eye = new Shape(Cap(1, 105, 3).Paint(White), pupil.Turn(Gaze.Up, -Gaze.Right, 0));
        if (Lid is var (coat, height, degrees))
        {
            var edge = double.RadiansToDegrees(Math.Asin(height / LidRadius));
            var lid = Shapes.Lathe(Sides, [(0, height), .. Outlines.Arc(LidRadius, edge, 90, 3)]);
            eye.Add(lid.Paint(coat).Turn(0, 0, degrees));
        }

        return eye.Scale(Radius, Radius * 1.1, Radius * Bulge);
    }

    private Shape Cap(double radius, double degrees, int rings, int? sides = null) =>
        Shapes.Lathe(sides ?? Sides, Outlines.Arc(radius, 90 - degrees, 90, rings)).Aim((0, 0, -1));
}
