namespace Korvane.PelorinRush.Scenes;

/// <summary>The three golden shards that together start a gold rush.</summary>
public static class ShardModel
{
    private static readonly Spot[][] Cuts =
    [
        [(0.08, 0.72), (0.45, 0.12), (0.3, -0.5), (-0.12, -0.7), (-0.45, -0.25), (-0.33, 0.32)],
        [(-0.15, 0.72), (0.3, 0.42), (0.46, -0.2), (0.05, -0.72), (-0.42, -0.32), (-0.42, 0.2)],
        [(0, 0.75), (0.4, 0.3), (0.4, -0.3), (0, -0.72), (-0.45, -0.42), (-0.3, 0.15)],
    ];

    /// <param name="number">0, 1 or 2.</param>
    public static Entity Create(int number) => Model.Rigid(
        "Shard",
        () => Build(Cuts[number]),
        Model.Idle(3).Turn(Skeleton.Root, t => new Vector3(0, 360 * t, -8)).Bob(Skeleton.Root, (0, 0.1), beats: 2));

    private static Shape Build(Spot[] cut) => new Shape(
            Shapes.Gem(0.85, cut),
            Shapes.Gem(0.8, cut).Scale(0.45).Turn(0, 30, -38).Move(0.33, -0.3),
            Shapes.Gem(0.8, cut).Scale(0.35).Turn(0, -20, 42).Move(-0.36, -0.35))
        .Change(vertex => vertex with { Color = Shade(vertex.Normal) })
        .Polish(0.8)
        .Brighten(0.6);

    // Each facet has a shade of its own, so the crystal glitters as it turns.
    private static Color Shade(Vector3 facing) =>
        Color.Lerp(Color.Hex("#FF9400"), Color.Hex("#FFEE58"), 0.5f + 0.7f * facing.Y + 0.45f * facing.X * facing.Z);
}
