/*
 * Builds a motionless signboard: Create hands Build to Model.Still, and Build joins the post,
 * planks, nails, rings and starfish into one shape that is brightened as a whole.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>A signboard of three planks on a post, with a starfish. Its face is left bare for a label.</summary>
public static class SignModel
{
    public static Entity Create() => Model.Still("Sign", Build);

    /// <summary>
    /// The nails take their column from the remainder and their row from integer division: i = 3
    /// lands at x 1.35, y 0.5, and no nail falls on the middle plank.
    /// </summary>
    private static Shape Build() => new Shape(
            Shapes.Tube(6, 0.2, 0.16, (0.06, -4, 0.25), (-0.04, -2, 0.25), (0, 0.95, 0.25)).Faceted().Paint("#8A5630"),
            Shapes.Many(3, Plank),
            Shapes.Many(4, i => Shapes.Cone(0.06, 0.05, 5).Aim((0, 0, -1)).Move(i % 2 * 2.7 - 1.35, i / 2 - 0.5, -0.1))
                .Paint("#5A3A24"),
            Shapes.Many(2, i => Shapes.Ring(0.2, 0.1, 8, 3).Paint("#F2D794").Move(0, -0.95 - 0.11 * i, 0.25)),
            Shapes.Cushion(0.16, Outlines.Star(0.36)).Paint("#FF7A6B").Turn(0, 0, -20).Move(1.5, 0.68, -0.14))
        .Brighten(0.2);

    /// <summary>
    /// Numbers 0, 1 and 2 sit at heights 0.5, 0 and -0.5. The middle plank is turned half round, so
    /// its uneven outline doesn't repeat its neighbours'.
    /// </summary>
    private static Shape Plank(int number)
    {
        var shift = number == 1 ? 0.06 : -0.03;
        return Shapes.Slab(
            0.2, (-1.6, 0.25), (1.56, 0.26), (1.6, 0.05), (1.5, 0), (1.58, -0.25), (-1.55, -0.26), (-1.6, -0.05))
            .Paint(number == 1 ? "#C98A4B" : "#B87840")
            .Turn(0, number == 1 ? 180 : 0, 0)
            .Move(shift, 0.5 - 0.5 * number);
    }
}
