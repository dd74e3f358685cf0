namespace Korvane.PelorinRush.Scenes;

/// <summary>A small net float with a pennant, whose waterline is y = 0. Pale, since it does no harm.</summary>
public static class BuoyModel
{
    public static Entity Create()
    {
        var afloat = new Material(Model.Material);
        afloat.SetFloat("_IsFarAfloat", 1);
        return Model.Still("Buoy", Build, afloat);
    }

    private static Shape Build() => new Shape(
            Shapes.Lathe(10, (0, -0.4), (0.32, -0.25), (0.42, 0), (0.32, 0.28), (0.08, 0.45), (0, 0.45))
                .Paint("#F4FBFF")
                .Paint("#3E8FD0", Region.Below(0.08)),
            Shapes.Tube(4, 0.04, 0.03, (0, 0.4), (0, 1.2)).Paint("#27305A"),
            Shapes.Cushion(0.04, (0, 1.2), (0.5, 1.04), (0, 0.88)).Paint("#F4FBFF"))
        .Polish(0.4)
        .Brighten(0.2);
}
