namespace Korvane.PelorinRush.Scenes;

/// <summary>Dark shapes along the bottom edge, in front of the play lane and well below it.</summary>
internal static class ForegroundTiles
{
    private static Coat Rock => "#1B4488";

    public static TerrainLayer Create() => new()
    {
        Z = -5.5f,
        Width = 30,
        Templates =
        [
            new FloorTile("Rocks").Boulder(-6, 0, 6, 1.7, Rock).Boulder(-2.4, -0.4, 3, 1.1, Rock).Weed(-8.6, 2.8)
                .Weed(9, 2).Build(),
            new FloorTile("Weeds").Weed(-7, 3).Weed(-5.4, 2.2).Boulder(6, 0, 5, 1.4, Rock).Weed(8.2, 2.6).Build(),
            new FloorTile("Antlers").Boulder(1, 0, 5.4, 1.3, Rock)
                .Put(-1.8, 0, seed => Shaded(Corals.Branching(seed, 2.7))).Weed(11, 2.2).Build(),
            new FloorTile("Sponges").Put(-5, 0, seed => Shaded(Corals.Tubes(seed, 2.8))).Boulder(-7.4, 0, 4, 1.3, Rock)
                .Weed(7, 2.7).Build(),
        ],
    };

    private static FloorTile Weed(this FloorTile tile, double x, double height) =>
        tile.Put(x, 0, seed => Plants.Kelp(seed, height, root: "#083C5C", tip: "#12857F"));

    private static Shape Shaded(Shape coral) => coral.Paint(Coat.Fade("#1B3578", 0.5, "#6455B8", 3));
}
