namespace Korvane.PelorinRush.Desktop;

/// <summary>A rectangle of pixels in a frame buffer, measured from its bottom left corner.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of the game screen's shape, centred in an area.</summary>
    public static Viewport Letterboxed(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        int fittedWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int fittedHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    /// <summary>Where a point of the area falls on the game's screen; off the screen if it is in the bars.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new((point.X - X) * Screen.Width / Width, (point.Y - Y) * Screen.Height / Height);
}
