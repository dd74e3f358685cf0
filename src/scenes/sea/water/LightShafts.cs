namespace Korvane.PelorinRush.Scenes;

/// <summary>Sunbeams that slant down behind the play lane, each waxing and waning in its own time.</summary>
internal static class LightShafts
{
    private const int Beams = 15;
    private const float Halo = 2.6f;

    private static readonly Panorama Plane =
        new("Light shafts", Z: 2.4f, Bottom: -12, Top: 0.3f, Period: 80) { Parallax = 0.45f };

    public static BackgroundLayer Hang(Entity parent) => Plane.Hang(parent, new Material("shafts", BlendMode.Alpha)
    {
        MainTexture = new Texture(1024, 32, Draw) { Wrap = TextureWrap.Repeat },
        Color = Color.Hex("#D8FFF680"),
    });

    private static Texture Draw(Texture blank)
    {
        var dice = new Dice(8);
        var beams = Enumerable.Range(0, Beams)
            .Select(i => (
                X: (i + dice.Within(0.35)) / Beams,
                Width: dice.Between(0.003, 0.017),
                Lag: dice.Between(0, 1),
                Beats: dice.Pick(1, 2)))
            .ToArray();
        return blank.Fill(uv =>
        {
            float light = 0;
            foreach (var beam in beams)
            {
                float away = MathF.Abs(Scalar.Repeat(uv.X - beam.X + 0.5f, 1) - 0.5f) / beam.Width;
                light += away < Halo ? Profile(away) * (0.6f + Motion.Wave(uv.Y, 0.4, beam.Beats, beam.Lag)) : 0;
            }

            return Color.White.WithAlpha(light);
        });
    }

    /// <summary>A bright core in a soft halo, by the distance from a beam's middle in widths of that beam.</summary>
    private static float Profile(float away) =>
        0.75f * (1 - Motion.Rise(away, 0.7, 1.05)) + 0.25f * (1 - Motion.Rise(away, 0, Halo));
}
