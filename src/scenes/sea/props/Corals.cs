/*
 * Builds corals from a seed and a height. Most are modelled about 1 high, then Coloured paints
 * them from dark foot to light tip and scales them up; the anemone is handed to Plants with the
 * same palette. Any chooses among the kinds by seed, and other code calls a kind directly when it
 * wants that one. The seed also picks the palette by remainder, so it must not be negative.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The reef's colours. They keep to pastels, so that nothing here is taken for a coin or a hazard.</summary>
internal static class Corals
{
    private static readonly (string Dark, string Light)[] Palettes =
    [
        ("#F0559A", "#FFBEDA"), ("#8455E8", "#D9C0FF"), ("#FF7C88", "#FFD6BC"), ("#19A9B8", "#9CF7E4"),
        ("#B04FC8", "#FFB8F4"),
    ];

    /// <summary>
    /// Listing a kind twice doubles its chance: branching and tubes come up two times in seven, the
    /// others once. Brain corals and starfish are left out and must be asked for by name.
    /// </summary>
    private static readonly Func<int, double, Shape>[] Kinds =
        [Branching, Branching, Tubes, Tubes, Fan, Plates, Anemone];

    /// <summary>A coral of whatever kind and colour the seed picks.</summary>
    public static Shape Any(int seed, double height) => new Dice(seed + 1).Pick(Kinds)(seed, height);

    /// <summary>
    /// Swaying follows the scaling inside Coloured, so a coral bends by its final height: 0.02 for
    /// each unit above its foot.
    /// </summary>
    public static Shape Branching(int seed, double height) =>
        Branch(new Dice(seed), Vector3.Zero, degrees: 90, length: 0.34f, forks: 3).Coloured(seed, height).Swaying(0.02);

    public static Shape Tubes(int seed, double height)
    {
        var dice = new Dice(seed);
        // The profile's last point drops from 1 to 0.9 at the axis, which hollows the mouth. The
        // middle tube is the tallest, and the outer two lean away from it by 17 degrees.
        return Shapes.Many(3, i => Shapes.Lathe(7, (0.08, 0), (0.13, 0.5), (0.17, 0.92), (0.13, 1), (0, 0.9))
            .Scale(1, i == 1 ? 0.85 : dice.Between(0.45, 0.68), 1)
            .Turn(-14, 0, (1 - i) * 17)
            .Move((i - 1) * 0.13, 0, i == 1 ? 0.1 : 0)).Coloured(seed, height).Swaying(0.025);
    }

    public static Shape Fan(int seed, double height)
    {
        const int ribs = 15;
        return Grid.Of(ribs, 3, (rib, ring) =>
        {
            // The sheet is flat. Odd ribs reach further out, and the normals below lean opposite
            // ways on odd and even ribs, so light alone makes it look pleated. The ribs sweep from
            // 152 to 28 degrees.
            bool isRidge = rib % 2 == 1;
            double radius = ring switch { 0 => 0.02, 1 => 0.5, _ => isRidge ? 0.85 : 0.78 };
            Vector3 place = Outlines.Polar(radius, 152 - 124.0 * rib / (ribs - 1));
            return new Vertex(
                place,
                Vector3.Normalize(new Vector3(isRidge ? 0.5f : -0.9f, isRidge ? 0.3f : -0.4f, -0.6f)),
                Color.White);
        }).Coloured(seed, height).Swaying(0.05);
    }

    public static Shape Plates(int seed, double height) => Shapes.Many(2, i => Shapes
        .Lathe(9, (0.07, 0), (0.09, 0.3), (0.44, 0.5), (0.4, 0.57), (0, 0.6))
        .Scale(1.1 - 0.3 * i, 1.15 - 0.5 * i, 1.1 - 0.3 * i)
        .Turn(-8, 0, 8 - 22 * i)
        .Move(0.3 * i, 0, -0.35 * i)).Coloured(seed, height);

    public static Shape Brain(int seed, double height) => Shapes.Dome(1, 12).Scale(1.25, 1, 1.1).Coloured(seed, height);

    public static Shape Anemone(int seed, double height) =>
        Plants.Anemone(seed, height * 0.7, Palette(seed).Dark, Palette(seed).Light);

    /// <summary>
    /// Spun in its own plane first and only then tipped by 58 degrees, so the seed changes where
    /// the arms point but not how the body lies.
    /// </summary>
    public static Shape Starfish(int seed) =>
        Shapes.Gem(0.3, Outlines.Star(0.45)).Paint(Palette(seed).Dark).Turn(0, 0, seed * 29).Turn(58, 0, 0)
            .Move(0, 0.2);

    private static Shape Branch(Dice dice, Vector3 from, float degrees, float length, int forks)
    {
        Vector3 to = from + Outlines.Polar(length, degrees) + Vector3.UnitZ * dice.Within(0.08);
        // A twig with 3 forks left narrows from 0.086 to 0.076, and its children start at 0.074,
        // so the joints taper without a visible step.
        Shape twig = Shapes.Tube(4, 0.05 + 0.012 * forks, 0.04 + 0.012 * forks, from, to);
        for (int side = -1; forks > 0 && side <= 1; side += 2)
        {
            // Branches bend back a quarter of the way toward upright before they part: from 130
            // degrees the two headings start at 120, then swing 24 to 42 to either side.
            float heading = float.Lerp(degrees, 90, 0.25f) + side * dice.Between(24, 42);
            // At least one fork is used up per level, which ends the recursion. Only at 2 can both
            // be spent at once, so a coral has between 7 and 15 twigs.
            int forksLeft = forks - dice.Pick(1, 1, forks == 2 ? 2 : 1);
            twig.Add(Branch(dice, to, heading, length * dice.Between(0.7, 0.95), forksLeft));
        }

        return twig;
    }

    private static (string Dark, string Light) Palette(int seed) => Palettes[seed % Palettes.Length];

    /// <summary>Paints a coral modelled at height 1, and grows it.</summary>
    private static Shape Coloured(this Shape coral, int seed, double height) =>
        coral.Paint(Coat.Fade(Palette(seed).Dark, 0.1, Palette(seed).Light, 1.05)).Brighten(0.4).Scale(height);
}
