namespace Korvane.PelorinRush.Scenes;

/// <summary>A monster, stitched together and bolted on.</summary>
internal static class FrankySkin
{
    public static DolphinLook Look => new("#69B03C", "#A5DB62", "#DDF2B0", "#5B3F8C")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#C98A12", Lid = ("#5B3F8C", 0.4, 0) },
        Markings = body => body.Paint("#8C6BC4", Region.Band(-0.45, 0.6, slant: 0.3)),
        Props = body => new Shape(
            Hair().OnHead(),
            Stitches(body, (-0.03, 0.42), (-0.22, -0.2)).Add(Stitches(body, (-0.7, 0.2), (-0.79, -0.1))).Mirrored(),
            Shapes.Drum(0.07, 0.2, 6).Add(Shapes.Drum(0.14, 0.1, 6).Move(0, 0.18)).Faceted().Paint(Coat.Steel)
                .Aim((-0.3, 0.4, -1)).On(body, (0.4, 0.18), lift: -0.02).Mirrored()),
    };

    private static Shape Hair() => new Shape(
            Shapes.Lathe(14, (0.4, -0.15), (0.41, 0.14)).Paint("#7FC24A"),
            Shapes.Drum(0.44, 0.17, 14).Move(0, 0.14).Paint("#242438"),
            Shapes.Around(12, Shapes.Gem(0.05, (-0.12, 0.16), (0.12, 0.16), (0, -0.02)).Move(0, 0, -0.42)).Paint("#242438"))
        .Move(-0.03, 0);

    private static Shape Stitches(Shape body, Spot top, Spot bottom) => Shapes.Many(4, i => Shapes
        .Tube(4, 0.02, 0.02, (-0.08, 0.02), (0.08, -0.02))
        .Paint("#242438")
        .On(body, Vector3.Lerp(top, bottom, i / 3f), lift: 0.01));
}
