namespace Korvane.PelorinRush.Scenes;

/// <summary>The net of light that waves draw, as a picture that tiles and an animation that loops.</summary>
internal static class Ripples
{
    private const int Cells = 5;
    private const int Size = 160;

    /// <param name="phase">From 0 to 1 over the loop.</param>
    /// <param name="hasMipmaps">For a surface that is seen from so low an angle that it would sparkle.</param>
    public static Texture At(float phase, bool hasMipmaps = false) => new(Size, Size, blank =>
    {
        var dice = new Dice(11);
        Vector2[] knots = [.. Enumerable.Range(0, Cells * Cells).Select(_ => Wander(dice, phase * MathF.Tau))];
        return blank.Fill(
            uv => Color.White.WithAlpha(Brightness(Bend(uv, phase) * Cells, knots) * Patchiness(uv, phase)));
    })
    {
        Wrap = TextureWrap.Repeat,
        HasMipmaps = hasMipmaps,
    };

    private static Vector2 Wander(Dice dice, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle * dice.Pick(-1, 1) + dice.Within(Math.PI));
        return new Vector2(0.5f + dice.Within(0.24) + 0.16f * cos, 0.5f + dice.Within(0.24) + 0.16f * sin);
    }

    private static Vector2 Bend(Vector2 uv, float phase) => uv + new Vector2(
        Motion.Wave(uv.Y, 0.022, 3, phase) + Motion.Wave(uv.Y, 0.009, 8, -phase),
        Motion.Wave(uv.X, 0.026, 4, -phase) + Motion.Wave(uv.X, 0.011, 9, phase));

    /// <summary>An even net would look like paving.</summary>
    private static float Patchiness(Vector2 uv, float phase) =>
        0.62f + Motion.Wave(2 * uv.X + uv.Y, 0.24, lag: phase) + Motion.Wave(3 * uv.X - 4 * uv.Y, 0.24, lag: -phase);

    /// <summary>Bright where the nearest knot has rivals, which leaves a rounded dark cell about each.</summary>
    private static float Brightness(Vector2 point, Vector2[] knots)
    {
        const float sharpness = 9;
        float nearest = 0, all = 0;
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            int x = (int)MathF.Floor(point.X) + neighbour % 3 - 1;
            int y = (int)MathF.Floor(point.Y) + neighbour / 3 - 1;
            Vector2 knot = new Vector2(x, y) + knots[(y + Cells) % Cells * Cells + (x + Cells) % Cells];
            float pull = MathF.Exp(-sharpness * Vector2.Distance(point, knot));
            nearest = MathF.Max(nearest, pull);
            all += pull;
        }

        return Motion.Rise(all / nearest - 1, 0.22, 1.1);
    }
}
