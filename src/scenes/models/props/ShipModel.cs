/*
 * Assembles the tug from a hull, a cabin and rigging, with the bow at negative x, and moves three
 * parts of it by bones. Several parts are painted and turned round the origin before they move
 * into place, because regions and turns work in a shape's current coordinates. What is bound to no
 * bone stays with the root.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A stout red tugboat whose waterline is y = 0.</summary>
public static class ShipModel
{
    private static readonly Coat Cream = "#FFF7E3";
    private static readonly Coat Red = "#EE3A3A";
    private static readonly Coat Navy = "#27305A";
    private static readonly Coat Glass = Coat.Shiny("#6FD8F5") with { Glow = 0.4f };

    /// <summary>
    /// Each joint has to match the place where its part is built, since the part moves about it:
    /// the screw spins round x at y = -0.7, the height of its hub.
    /// </summary>
    private static readonly Skeleton Bones = new()
    {
        { "screw", (3.05, -0.7) },
        { "funnel", (1.65, 1.9) },
        { "flag", (-1.7, 2.6) },
    };

    public static Entity Create() => Model.Rigged(
        "Ship",
        () => new Shape(Hull(), Cabin(), Rigging()).Polish(0.3).Brighten(0.2),
        Bones,
        Model.Idle(2.4f)
            .Rock(Skeleton.Root, (3, 0, 0.8))
            .Turn("screw", t => Vector3.UnitX * 1800 * t)
            .Pulse("funnel", (-0.05, 0.06, -0.05), beats: 4)
            .Rock("flag", (0, 25, 4), beats: 4));

    private static Shape Hull()
    {
        // Rings run from the keel up, and Skin shrinks a ring of no size to one point, which
        // closes the bottom. The top stays open until the cream rim covers it and runs in to a
        // point at 0.9 as the deck.
        var hull = Shapes.Skin([
            Deck(-1.1, 0, 0), Deck(-1.05, 2.2, 0.5), Deck(-0.65, 2.8, 1), Deck(-0.1, 3.12, 1.22), Deck(0.15, 3.2, 1.27),
            Deck(0.65, 3.4, 1.35), Deck(0.95, 3.5, 1.38)]);
        // Painting a region cuts the triangles of the shape itself, so a copy is painted and the
        // plain hull is left for On to search.
        return new Shape(
            hull.Copy().Paint(Red).Paint(Navy, Region.Below(-0.1))
                .Paint(Cream, Region.Above(-0.1) & Region.Below(0.12)),
            Shapes.Skin([Deck(0.85, 3.45, 1.35), Deck(0.9, 3.6, 1.5), Deck(1.08, 3.58, 1.48), Deck(1.08, 3.35, 1.25),
                Deck(0.9, 0, 0)]).Paint(Cream),
            Shapes.Many(3, i => Porthole(0.17).On(hull, (-0.7 + 1.1 * i, 0.52), lift: 0.02)),
            Shapes.Tube(4, 0.06, 0.06, (2.5, -0.7), (3.1, -0.7)).Paint(Coat.DarkSteel),
            Anchor().On(hull, (-2.1, 0.6), lift: 0.06),
            Shapes.Slab(0.1, (3.1, 0.1), (3.5, -0.05), (3.62, -0.95), (3.28, -1)).Paint(Navy),
            Shapes.Many(3, i => Shapes.Ball(0.2, 6).Scale(0.4, 1.2, 0.8).Move(0, 0.22).Turn(120 * i, 0, 0))
                .Paint(Coat.Gold).Move(3, -0.7).Bind(Bones["screw"]));
    }

    // One level of the hull: blunt at the stern, pointed and swept up at the bow.
    private static Vector3[] Deck(double y, double halfLength, double halfWidth) =>
    [
        .. Outlines.Circle(1, 20).Select(spot => spot.Value).Select(p => new Vector3(
            p.X * (float)halfLength,
            (float)(y + Math.Max(y, 0) * (halfLength > 0 && p.X < 0 ? 0.45 * p.X * p.X : 0)),
            p.Y * (float)halfWidth * (1 + 0.3f * p.X))),
    ];

    private static Shape Cabin()
    {
        // The sign of x * y changes at both axes, which splits the ring into four alternating
        // quarters, but only while it is still centred on the origin.
        var lifebuoy = Shapes.Ring(0.27, 0.17, 12, 4).Aim((0, 0, -1)).Paint(Cream)
            .Paint("#FF7A1E", new Region(p => p.X * p.Y * 4));
        var funnel = Shapes.Lathe(
            10, (0.42, 0), (0.42, 0.5), (0.42, 0.75), (0.42, 0.95), (0.48, 0.98), (0.46, 1.12), (0, 1.1))
            .Paint(Red).Paint(Cream, Region.Above(0.5)).Paint(Navy, Region.Above(0.75));
        // The funnel's foot at 1.95 is sunk below the lower cabin's top at 2, and its tilt lifts
        // the edge by only 0.42 * sin(6°) = 0.044, so no gap opens. The glass boxes are 0.06
        // deeper than the upper cabin and show as windows on both sides.
        return new Shape(
            Shapes.Box(2.5, 1.1, 1.6).Paint(Cream).Move(1, 1.45),
            Shapes.Box(1.3, 1, 1.5).Paint(Cream).Move(0.42, 2.3),
            Shapes.Box(1.65, 0.2, 1.8).Paint(Red).Move(0.38, 2.85),
            Shapes.Many(2, i => Shapes.Box(0.42, 0.5, 1.56).Paint(Glass).Move(0.14 + 0.54 * i, 2.36)),
            Shapes.Many(2, i => Porthole(0.15).Move(0.2 + 0.6 * i, 1.58, -0.81)),
            lifebuoy.Move(1.65, 1.55, -0.88),
            funnel.Turn(0, 0, -6).Move(1.65, 1.95).Bind(Bones["funnel"]));
    }

    private static Shape Rigging() => new(
        Shapes.Tube(5, 0.07, 0.045, (-1.7, 0.9), (-1.7, 2.85)).Paint("#9A6234"),
        Shapes.Cushion(0.06, (-1.68, 2.85), (-0.85, 2.6), (-1.68, 2.35)).Paint("#FFC928").Bind(Bones["flag"]));

    private static Shape Porthole(double radius) => Shapes.Patch(Outlines.Circle(radius, 10)).Paint(Glass)
        .Add(Shapes.Ring(radius, 0.09, 10, 3).Aim((0, 0, -1)).Paint(Coat.Gold));

    private static Shape Anchor() => new Shape(
            Shapes.Tube(4, 0.05, 0.05, (0, 0.3), (0, -0.3)),
            Shapes.Tube(4, 0.04, 0.04, (-0.14, 0.17), (0.14, 0.17)),
            Shapes.Tube(4, 0.05, 0.05, Outlines.Arc(0.3, 195, 345, 4)))
        .Paint(Cream);
}
