/*
 * Lays a head, a spine, three ribs and a tail along x, coats them alike, and only then adds the
 * cross on the head, since Paint would cover its colour.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The cartoon fish bone that sinks away from a smashed obstacle.</summary>
public static class RemainsModel
{
    public static Entity Create(Material? material = null) => Model.Still("Remains", Build, material);

    private static Shape Build()
    {
        var cross = Shapes.Many(2, i => Shapes.Tube(3, 0.025, 0.025, (-0.09, 0), (0.09, 0)).Turn(0, 0, 45 + 90 * i));
        // The tail's notch at x = 0.72 must stay beyond the middle of its outline, (0.48 + 0.82 +
        // 0.72 + 0.82) / 4 = 0.71, because Cushion stretches its surface from there.
        return new Shape(
                Shapes.Cushion(
                    0.22, (-0.8, -0.03), (-0.65, 0.22), (-0.32, 0.36), (-0.26, 0), (-0.32, -0.34), (-0.62, -0.24)),
                Shapes.Tube(4, 0.055, 0.045, (-0.3, 0), (0.55, 0)),
                Shapes.Many(3, Rib),
                Shapes.Cushion(0.1, (0.48, 0), (0.82, 0.3), (0.72, 0), (0.82, -0.3)))
            .Paint(Coat.Glowing("#FFF7E3", 0.4))
            .Add(cross.Paint(Coat.Ink).Move(-0.5, 0.06, -0.11));
    }

    private static Shape Rib(int number) => Shapes
        .Tube(4, t => 0.055 - 0.05 * Math.Abs(t - 0.5), (0.1, 0.36), (0.02, 0.18), (0, 0), (0.02, -0.18), (0.1, -0.36))
        .Scale(1, 1 - 0.2 * number, 1)
        .Move(-0.12 + 0.21 * number, 0);
}
