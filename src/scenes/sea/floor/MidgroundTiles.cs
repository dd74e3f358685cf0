/*
 * Describes ten tiles, 36 units wide, for the layer at depth 5. Each recipe starts a FloorTile
 * under its own method's name, which also seeds its dice, and adds props, gardens and moving
 * things in a fixed order. Create then strews the open sand in front and builds the tile. Heights
 * given as y are matched by hand to the rock or relic underneath, so resizing one means moving
 * what stands on it.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The sights just behind the play lane. Each has its own landmark, so a long run keeps changing.</summary>
internal static class MidgroundTiles
{
    private const float Width = 36;

    /// <summary>
    /// Strewn gets the same width as the layer, so the litter on the sand reaches from edge to
    /// edge. It runs after the recipe and so leaves the recipe's seeds alone.
    /// </summary>
    public static TerrainLayer Create() => new()
    {
        Z = 5,
        Width = Width,
        Templates = Array.ConvertAll(
            [Lagoon(), KelpForest(), Arch(), Wreck(), Ruins(), Vents(), Reef(), Treasure(), Bones(), Idol()],
            tile => tile.Strewn(Width).Build()),
    };

    private static FloorTile Lagoon() => new FloorTile(nameof(Lagoon))
        .Garden(-12, 0, 1).Garden(1, 2, 1.2, Stones.Violet).Garden(13, -0.5, 1.05)
        .Kelp(-15.5, 1, 4).Kelp(-5, 1.5, 3.4).Kelp(5, 3, 5).Kelp(16.5, 1.5, 4.6)
        .Put(7.5, -1.5, seed => Corals.Brain(seed, 0.8))
        .Shoal((-4, 6.5, 5), 13, "#FFE9A8");

    private static FloorTile Reef() => new FloorTile(nameof(Reef))
        .Garden(-13, 1, 1.25, Stones.Violet).Garden(-3, -0.5, 0.95).Garden(6, 2, 1.45, Stones.Teal)
        .Garden(14, -0.5, 0.9, Stones.Violet)
        .Put(-8, 0, seed => Corals.Fan(seed, 2.4)).Put(1.5, -1, seed => Corals.Branching(seed, 2.3))
        .Put(10, -1.5, seed => Corals.Brain(seed, 0.85))
        .Kelp(-6.5, 3, 5).Kelp(1.5, 3.5, 4.4).Kelp(11, 3, 5.6).Kelp(-17, 2, 3.6)
        .Shoal((7, 7.5, 5), 16, "#C9F6FF");

    private static FloorTile KelpForest()
    {
        FloorTile tile = new FloorTile(nameof(KelpForest))
            .Garden(-8, -0.5, 0.9, Stones.Teal).Garden(9, -0.5, 1, Stones.Teal).Boulder(0, 2, 4, 1.6, Stones.Teal)
            .Swimmer((2, 6.5, 3), () => Wildlife.Turtle().Scale(1.1));
        for (int i = 0; i < 13; i++)
        {
            // The 13 plants run from x = -16.2 to 16.2. The remainder cycles through 0, 2, 4, 1,
            // 3, which scatters z over 0.6 to 6.2 without dice. Heights peak at 9.5 in the middle
            // and fall to 6.2 at the ends, with odd plants 2 shorter: i = 5 gives 9.5 - 0.55 - 2 =
            // 6.95.
            tile.Kelp(i * 2.7 - 16.2, i * 7 % 5 * 1.4 + 0.6, 9.5 - Math.Abs(i - 6) * 0.55 - i % 2 * 2);
        }

        return tile;
    }

    /// <summary>
    /// The arch has a seed of its own, 3, so its stone does not change with its place in the chain.
    /// Its centre line peaks at y = 5, and the corals and grass sit at 5.3 to 5.6 to stand on the
    /// stone around that line. The shoal swims behind it at 2.6, in view through the opening.
    /// </summary>
    private static FloorTile Arch() => new FloorTile(nameof(Arch))
        .Landmark(0, 3.5, 13, () => Stones.Arch(3, span: 10, height: 5, thickness: 1.5))
        .Garden(-6.5, 1, 1, Stones.Violet).Garden(7, 0.5, 1.1, Stones.Violet).Garden(-14.5, 0, 0.8)
        .Coral(-1.5, 3, 1.5, y: 5.5).Coral(1.8, 3, 1.2, y: 5.3).Put(0.3, 2.6, seed => Plants.Grass(seed, 1), y: 5.6)
        .Kelp(-10, 3, 5.4).Kelp(11.5, 2, 4.6).Kelp(15.5, 0.5, 3.4).Kelp(1, 6, 3)
        .Shoal((0, 2.6, 4.5), 9, "#FFC2DE");

    /// <summary>
    /// The jar is tipped by 62 degrees about its foot and then raised by 0.3, so that its round
    /// side is not buried. The order matters, as a turn after the move would swing the lift
    /// sideways.
    /// </summary>
    private static FloorTile Wreck() => new FloorTile(nameof(Wreck))
        .Landmark(-1, 2.5, 12, Relics.Wreck)
        .Boulder(3.6, 1, 3.2, 1.2).Coral(-5, 0, 1.6).Put(-2.4, -0.2, seed => Plants.Grass(seed, 1.3))
        .Garden(-13, 0, 1).Garden(13.5, 0.5, 1.1, Stones.Teal)
        .Put(8, -1, _ => Relics.Jar().Turn(0, 20, 62).Move(0, 0.3))
        .Kelp(-8, 3, 5.6).Kelp(6.5, 4, 4.4).Kelp(17, 2, 4)
        .Vent((0.5, 2.5, 2));

    /// <summary>
    /// The last column lies almost flat at 84 degrees and is lifted by 0.4 for its thickness.
    /// Landmark widths affect only the shadow: 2 gives one 2.8 wide, and its depth stays 6.
    /// </summary>
    private static FloorTile Ruins() => new FloorTile(nameof(Ruins))
        .Landmark(-2, 3, 10, () => Relics.Temple().Turn(0, -10, 2))
        .Landmark(7.5, 1, 2, () => Relics.Column(2.4, isWhole: false).Turn(0, 20, -9))
        .Landmark(-11, 1.5, 2, () => Relics.Column(3.4).Turn(0, 0, 7))
        .Put(12.5, -0.5, _ => Relics.Column(3, isWhole: false).Turn(0, 15, 84).Move(0, 0.4))
        .Put(3.6, -0.5, _ => Relics.Jar()).Coral(-6.4, 0.5, 1.7).Coral(0.5, 0.3, 1.3)
        .Garden(-15, 0, 0.8).Garden(15, 2.5, 1.1, Stones.Violet)
        .Kelp(-8.5, 4, 5.4).Kelp(5, 4.5, 5).Kelp(9.5, 2.5, 3.4)
        .Shoal((9, 6.5, 5), 11, "#FFE9A8");

    /// <summary>
    /// The two tall crags have fixed seeds so that the vents keep fitting their tops. A crag crests
    /// near 0.94 of its height, which makes 4.3 for 4.6 and 5.5 for 5.8; the vents open just below,
    /// at 4.2 and 5.3.
    /// </summary>
    private static FloorTile Vents() => new FloorTile(nameof(Vents))
        .Landmark(-5, 2, 5, () => Stones.Crag(1, 3.4, 4.6, "#565E9E")).Crag(-2.6, 1, 2.4, 2.6, "#565E9E")
        .Landmark(8, 3, 6, () => Stones.Crag(2, 4, 5.8, "#565E9E")).Crag(11, 2, 2.6, 3.2, "#565E9E")
        .Put(-7.2, 0, seed => Corals.Tubes(seed, 2.2)).Put(5.4, 0.5, seed => Corals.Tubes(seed, 2.6))
        .Put(0.5, -1, seed => Corals.Anemone(seed, 1.8)).Put(12.6, 0, seed => Corals.Anemone(seed, 1.6))
        .Garden(-14, 0, 1, Stones.Violet).Kelp(16, 2, 4).Kelp(2, 4, 4.4)
        .Vent((-5, 4.2, 2)).Vent((8, 5.3, 3));

    /// <summary>
    /// The vent shares x and z with the chest and opens at 1.2, just above its rim. The raised
    /// coral is rooted in the teal boulder, whose crest is near 2.8.
    /// </summary>
    private static FloorTile Treasure() => new FloorTile(nameof(Treasure))
        .Landmark(2, 0, 3, Relics.Chest).Landmark(-6, 1, 3, () => Relics.Anchor().Scale(1.15))
        .Put(5, 0.6, _ => Relics.Jar().Turn(0, 0, -18)).Boulder(2.5, 3.5, 6, 2.8, Stones.Teal)
        .Coral(3.2, 3.2, 2, y: 2.4)
        .Garden(-13, 0.5, 1.1, Stones.Violet).Garden(12, 0, 1.15)
        .Kelp(-2, 3, 5.2).Kelp(7.5, 3, 4.2).Kelp(-9, 3.5, 4.6).Kelp(16.5, 2, 3.6)
        .Vent((2, 1.2, 0)).Shoal((-7, 7, 6), 14, "#C9F6FF");

    private static FloorTile Bones() => new FloorTile(nameof(Bones))
        .Landmark(0, 1.5, 12, () => Relics.WhaleBones().Turn(0, -8, 0))
        .Coral(-0.5, 1.5, 1.7).Put(3.5, -1, seed => Plants.Grass(seed, 1.2))
        .Garden(-14, 0, 0.9, Stones.Teal).Garden(12, 1, 1.3)
        .Kelp(-9.5, 3.5, 5).Kelp(1.5, 5, 6).Kelp(7.5, 2.5, 3.8).Kelp(16.5, 2, 4.6)
        .Swimmer((-3, 7, 5), () => Wildlife.Manta());

    /// <summary>
    /// The grass at 4.3 grows on the first head, whose crown is at about 4.7 once it has sunk into
    /// the sand.
    /// </summary>
    private static FloorTile Idol() => new FloorTile(nameof(Idol))
        .Landmark(-3, 2, 4, Relics.StoneHead).Landmark(5, 4, 3, () => Relics.StoneHead().Scale(0.75).Turn(0, -45, 24))
        .Coral(-5.2, 0, 1.7).Coral(-0.6, 0, 1.4).Put(-2.4, 2, seed => Plants.Grass(seed, 1.2), y: 4.3)
        .Garden(-13, 0.5, 1.15).Garden(12, -0.5, 1, Stones.Violet)
        .Kelp(-7.5, 3, 5.6).Kelp(1.2, 3.5, 4.4).Kelp(8.5, 2, 3.4).Kelp(16, 2.5, 5)
        .Shoal((8, 7, 4), 12, "#FFC2DE");
}
