/*
 * Builds four tiles of dark rocks, weeds and corals for a layer at depth -5.5, on the near side of
 * the play lane. The private extension methods wrap FloorTile's props in a shadowy palette, and
 * Create scatters pebbles over a tile before building it. The pebbles come last, so they do not
 * disturb the seeds of the other props.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Dark shapes along the bottom edge, in front of the play lane and well below it.</summary>
internal static class ForegroundTiles
{
    private const float Width = 30;

    public static TerrainLayer Create() => new()
    {
        Z = -5.5f,
        Width = Width,
        Templates = Array.ConvertAll(
            [
                new FloorTile("Rocks").Rock(-6, 6, 1.7).Rock(-2.4, 3, 1.1).Weed(-8.6, 2.8).Weed(9, 2),
                new FloorTile("Weeds").Weed(-7, 3).Weed(-5.4, 2.2).Rock(6, 5, 1.4).Weed(8.2, 2.6),
                new FloorTile("Antlers").Rock(1, 5.4, 1.3).Shaded(-1.8, Corals.Branching).Weed(11, 2.2),
                new FloorTile("Sponges").Shaded(-5, Corals.Tubes).Rock(-7.4, 4, 1.3).Weed(7, 2.7),
            ],
            tile => tile.Put(0, 0, seed => Stones.Pebbles(seed, 9, Width / 2, 2.5)).Build()),
    };

    private static FloorTile Rock(this FloorTile tile, double x, double width, double height) => tile
        .Boulder(x, 0, width, height, "#1B4488")
        .Put(x, 0, _ => Stones.Shadow(width * 1.6, width * 1.3));

    private static FloorTile Weed(this FloorTile tile, double x, double height) =>
        tile.Put(x, 0, seed => Plants.Kelp(seed, height, blades: 4, "#083C5C", "#12857F").Add(Stones.Shadow(2.4, 1.6)));

    /// <summary>
    /// Paints over the coral's own colours. The coral has already grown to 2.7 here, so the fade's
    /// heights of 0.5 and 3 are final units, not fractions of the coral.
    /// </summary>
    private static FloorTile Shaded(this FloorTile tile, double x, Func<int, double, Shape> coral) =>
        tile.Put(x, 0, seed => coral(seed, 2.7).Paint(Coat.Fade("#1B3578", 0.5, "#6455B8", 3)));
}
