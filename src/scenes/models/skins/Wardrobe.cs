namespace Korvane.PelorinRush.Scenes;

/// <summary>Pieces of costume that several skins share.</summary>
internal static class Wardrobe
{
    public static readonly Coat[] Rainbow = ["#FF4F6E", "#FF9A2E", "#FFE23A", "#4FD95C", "#3FB5FF", "#A55CF5"];

    /// <summary>Puts a hat that stands on the origin on the head, tipped to show its crown.</summary>
    public static Shape OnHead(this Shape hat) =>
        hat.Turn(-10, 0, -8).Move(0.72, 0.54, -0.04).Bind(DolphinShape.Bones["head"]);

    /// <summary>Fits a collar of radius 1 about the y axis round the neck.</summary>
    public static Shape RoundNeck(this Shape collar) =>
        collar.Aim((1, 0)).Scale(0.52, 0.565, 0.5).Turn(0, 0, 10).Move(0.5, 0.055);

    public static void Blush(Shape body) => body.Paint("#FF9DBA", Region.Oval((0.6, -0.03), 0.095, 0.06, -10));

    public static Shape Lashes(Shape body) => Shapes
        .Many(3, i => Shapes.Cone(0.028, 0.14, 4).Move(0, 0.18).Turn(0, 0, 15 + 24 * i))
        .Paint(Coat.Ink)
        .On(body, DolphinShape.EyeSpot, lift: 0.02)
        .Mirrored()
        .Bind(DolphinShape.Bones["eyes"]);

    /// <summary>A pleated ring about the y axis that starts at radius 1.</summary>
    public static Shape Frill(double reach, int pleats) => Shapes
        .Lathe(pleats * 4, (0.9, 0.25), (reach - 0.1, 0.1), (reach, -0.12), (0.9, -0.2))
        .Warp(p => (p.X, p.Y + 0.3 * (double.Hypot(p.X, p.Z) - 0.9) * Math.Sin(pleats * Math.Atan2(p.Z, p.X)), p.Z));

    public static Shape Bow(double size) => Shapes
        .Fin(0.45, (0, 0), (0.55, 0.5), (0.98, 0.52), (1, -0.4), (0.55, -0.42))
        .MirroredInX()
        .Add(Shapes.Ball(0.27, 8).Move(0, 0, -0.06))
        .Scale(size);

    public static Shape Horn() =>
        Shapes.Tube(7, 0.13, 0.012, Spline.Through(2, (0, 0), (0.17, 0.2), (0.19, 0.42), (0.08, 0.58)));

    public static Shape Leaf(double length) => Shapes
        .Fin(0.1, (0, 0), (0, 0), (0.24, 0.42), (0, 1), (0, 1), (-0.24, 0.42))
        .Paint(Coat.Fade("#1F9A3A", 0, "#7FE04A", 1))
        .Scale(length);

    /// <summary>A rivet or a jewel that faces negative z.</summary>
    public static Shape Stud(double radius) => Shapes.Dome(radius, 6).Aim((0, 0, -1));

    public static Spot[] Bolt(double size) =>
    [
        (0.35 * size, size), (-0.6 * size, -0.15 * size), (-0.1 * size, -0.15 * size), (-0.35 * size, -size),
        (0.6 * size, 0.2 * size), (0.1 * size, 0.2 * size),
    ];

    public static Spot[] Petals(double size) =>
        [.. Enumerable.Range(0, 15).Select(i => Outlines.Polar(i % 3 == 0 ? size * 0.5 : size, 24 * i + 54))];
}
