namespace Korvane.Engine.UI;

/// <summary>Shows a sprite, nine-sliced if it has borders, or a plain box of colour if there is none.</summary>
public sealed class Image : Graphic
{
    private const int RadialSteps = 8;

    [SceneField]
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the whole sprite in the rectangle, unstretched and unsliced.</summary>
    [SceneField]
    public bool PreserveAspect { get; set; }

    /// <summary>The scale of a sliced sprite's borders.</summary>
    [SceneField]
    public float SpriteScale { get; set; } = 1;

    [SceneField]
    public ImageFill FillKind { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    [SceneField]
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public override Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>What a control shows in place of <see cref="Sprite"/> in its present state.</summary>
    internal Sprite? StateSprite { get; set; }

    internal override void Draw(CanvasPainter painter, Rect rect)
    {
        if (Fill <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        switch (StateSprite ?? Sprite)
        {
            case null:
                painter.UsePlainColor();
                DrawFilled(painter, rect);
                break;
            case { IsSliced: true } sprite when !PreserveAspect && FillKind == ImageFill.Horizontal:
                DrawSliced(painter, rect, sprite);
                break;
            case { } sprite:
                rect = PreserveAspect ? FitInside(rect, sprite.Size) : rect;
                painter.UseSprite(sprite, MathF.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y));
                DrawFilled(painter, rect);
                break;
        }
    }

    private static Rect FitInside(Rect rect, Vector2 size)
    {
        size *= MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        return new Rect(rect.X + (rect.Width - size.X) / 2, rect.Y + (rect.Height - size.Y) / 2, size.X, size.Y);
    }

    private void DrawFilled(CanvasPainter painter, Rect rect)
    {
        if (FillKind == ImageFill.Horizontal || Fill >= 1)
        {
            painter.Quad(rect with { Width = rect.Width * Fill }, new Rect(0, 0, Fill, 1), Color);
            return;
        }

        // Each eighth of the turn ends at a corner or at the middle of an edge, so it is one triangle.
        for (float step = 0; step < Fill * RadialSteps; step++)
        {
            Vector2 from = EdgePoint(step / RadialSteps);
            Vector2 to = EdgePoint(MathF.Min((step + 1) / RadialSteps, Fill));
            painter.Triangle(rect, new Vector2(0.5f), from, to, Color);
        }
    }

    /// <summary>Where a clock's hand meets the texture's edge after a share of a turn.</summary>
    private Vector2 EdgePoint(float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        var hand = new Vector2(FillKind == ImageFill.Clockwise ? sin : -sin, -cos);
        return new Vector2(0.5f) + hand * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    private void DrawSliced(CanvasPainter painter, Rect rect, Sprite sprite)
    {
        // Borders that do not fit shrink on both axes, so that round corners stay round.
        Insets border = sprite.Border;
        float scale = MathF.Min(SpriteScale, MathF.Min(rect.Width / border.Total.X, rect.Height / border.Total.Y));
        painter.UseSprite(sprite, scale);

        // A bar too short for its ends becomes a dot inside its track.
        float width = rect.Width * Fill;
        float ends = MathF.Min(scale, width / border.Total.X);
        (float bottom, float top) = (border.Bottom * scale, rect.Height - border.Top * scale);

        ReadOnlySpan<float> x = [0, border.Left * ends, width - border.Right * ends, width];
        ReadOnlySpan<float> y = [bottom - border.Bottom * ends, bottom, top, top + border.Top * ends];
        ReadOnlySpan<float> u = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [1, 1 - border.Bottom / sprite.Size.Y, border.Top / sprite.Size.Y, 0];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                painter.Quad(
                    new Rect(rect.X + x[column], rect.Y + y[row], x[column + 1] - x[column], y[row + 1] - y[row]),
                    new Rect(u[column], v[row + 1], u[column + 1] - u[column], v[row] - v[row + 1]),
                    Color);
            }
        }
    }
}
