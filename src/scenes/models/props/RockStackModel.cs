namespace Korvane.PelorinRush.Scenes;

/// <summary>The pile of boulders that a crab stands on. Its top is at the origin.</summary>
public static class RockStackModel
{
    /// <summary>Where it stands, measured from the middle of its crab.</summary>
    public static readonly Vector3 BelowCrab = new(0, -0.8f, 0);

    public static Entity Create() => Model.Still("RockStack", Build);

    private static Shape Build() => new(
        Boulder(1, 2.9, 1.3, (0, -0.42))
            .Change(v => v with { Position = v.Position with { Y = MathF.Min(v.Position.Y, 0) } }),
        Boulder(2, 2.1, 1.6, (0.15, -1.5)),
        Boulder(3, 2.6, 1.9, (-0.15, -2.7)),
        Boulder(4, 2.9, 2.3, (0.1, -4.2)),
        Boulder(5, 3.4, 2.8, (0, -5.9)),
        Shapes.Cushion(0.14, Outlines.Star(0.3)).Paint("#B58CE8").Turn(10, 0, 20).Move(-0.35, -2.5, -1.12),
        Shapes.Many(3, i => Shapes.Cushion(0.06, (0, 0), (0.14, 0.4), (0.05, 0.95), (-0.1, 0.45))
            .Paint("#2DB58C").Turn(0, 0, -5 - 22 * i).Move(0.95, -2.1, -0.4)));

    private static Shape Boulder(int seed, double width, double height, Spot at) => Shapes
        .Rock(seed, width, height, width * 0.8)
        .Paint(Coat.Fade("#3F6FA3", -height / 2, "#86B4CF", height / 2))
        .Move(at);
}
