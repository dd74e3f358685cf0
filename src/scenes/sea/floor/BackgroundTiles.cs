/*
 * Composes five tiles of scenery, 48 units wide, into one TerrainLayer at depth 17. Create runs
 * the private recipes and builds their tiles at once, so a second call makes a new set of
 * entities. A recipe is a chain of calls on FloorTile, and its order matters: a prop takes its
 * seed from the tile's dice when it is added, so one inserted early reshapes the props that follow
 * it.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Large, plain shapes half lost in the water.</summary>
internal static class BackgroundTiles
{
    public static TerrainLayer Create() => new()
    {
        Z = 17,
        Width = 48,
        Templates = [Pinnacles().Build(), Hills().Build(), Bridge().Build(), SunkenCity().Build(), Thicket().Build()],
    };

    private static FloorTile Pinnacles() => new FloorTile(nameof(Pinnacles))
        .Crag(-15, 2, 7, 8.5).Crag(-10.5, 0, 5, 4.6).Boulder(-20, -1, 6, 2.4).Boulder(-1, 1, 7, 2.2)
        .Crag(11, 3, 8, 10, Stones.Violet).Crag(16, 0, 5.5, 5.6, Stones.Violet).Boulder(6.5, -1, 5, 2.6)
        .Kelp(-6, 0, 5.5).Kelp(3.5, 2, 6.5).Kelp(21, 0, 5)
        .Shoal((-2, 7.5, 0), 22, "#1C62B0");

    /// <summary>
    /// The fan and the plates grow out of boulders. A boulder 4.6 high crests near 0.99 * 4.6 =
    /// 4.55, so a fan rooted at y = 4 has its foot inside the rock.
    /// </summary>
    private static FloorTile Hills() => new FloorTile(nameof(Hills))
        .Boulder(-16, 2, 11, 4.6, Stones.Teal).Boulder(-9, -1, 6, 2.4, Stones.Teal).Boulder(4, 3, 12, 3.6)
        .Boulder(17, 0, 8, 4.2)
        .Put(-16, 1.5, seed => Corals.Fan(seed, 2.8), y: 4).Put(17, -0.5, seed => Corals.Plates(seed, 3.2), y: 3.6)
        .Kelp(-3.5, 0, 6).Kelp(11, 0, 7).Kelp(-22, 0, 5)
        .Swimmer((3, 7.5, 2), () => Wildlife.Manta().Scale(1.3), reach: 4);

    /// <summary>
    /// The arch's feet come down near x = -10.4 and x = 4.4, where the violet boulder and crag
    /// cover them.
    /// </summary>
    private static FloorTile Bridge() => new FloorTile(nameof(Bridge))
        .Put(-3, 2, seed => Stones.Arch(seed, span: 15, height: 7, thickness: 2.1))
        .Boulder(-12, 0, 7, 3, Stones.Violet).Crag(7, 1, 6, 5, Stones.Violet).Crag(18, 2, 7, 7).Boulder(-20, 1, 6, 2)
        .Kelp(-4, 3, 4.5).Kelp(12.5, -1, 6).Kelp(-16.5, -1, 6.5)
        .Shoal((12, 8, -1), 18, "#1C62B0");

    /// <summary>
    /// The scale applies to the finished column, so shafts of 4.6, 4 and 2.2 stand about 6.4, 5.6
    /// and 3.1 high and step down to the right.
    /// </summary>
    private static FloorTile SunkenCity() => new FloorTile(nameof(SunkenCity))
        .Put(4, 2, _ => Relics.Column(4.6).Scale(1.4).Turn(0, 0, 3))
        .Put(7.6, 2, _ => Relics.Column(4, isWhole: false).Scale(1.4).Turn(0, 0, -2))
        .Put(11.2, 2, _ => Relics.Column(2.2, isWhole: false).Scale(1.4).Turn(0, 0, -7))
        .Crag(-14, 2, 8, 7.5, Stones.Teal).Boulder(-8, 0, 7, 2.8, Stones.Teal).Boulder(18, 1, 8, 3.2)
        .Kelp(-2, 0, 6.5).Kelp(-20, 0, 5).Kelp(14, 3, 6);

    private static FloorTile Thicket() => new FloorTile(nameof(Thicket))
        .Boulder(-12, 1, 9, 3).Crag(2, 3, 7, 6.5, Stones.Teal).Boulder(15, 0, 8, 2.6, Stones.Violet)
        .Kelp(-19, 0, 7.5).Kelp(-15.5, 3, 9).Kelp(-6.5, 0, 8).Kelp(-3.5, 2, 6).Kelp(7.5, 0, 9).Kelp(10.5, 3, 7)
        .Kelp(20, 1, 8)
        .Swimmer((-9, 8, -2), () => Wildlife.Turtle().Scale(1.2));
}
