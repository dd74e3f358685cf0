namespace Korvane.PelorinRush.Scenes;

public static partial class Kit
{
    /// <summary>A drawing from content/art, stretched or nine-sliced to a size.</summary>
    public static Image Picture(string art, float width, float height, params Node[] children) =>
        Part(new Image { Sprite = Sprite.Load(art) }).Named(art.Split('/')[^1]).Sized(width, height).Holding(children);

    /// <summary>A drawing from content/art, unstretched, whose longer side is the size.</summary>
    public static Image Icon(string art, float size)
    {
        var natural = Sprite.Load(art).Size;
        var fitted = natural * size / MathF.Max(natural.X, natural.Y);
        var icon = Picture(art, fitted.X, fitted.Y);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A square for a sprite that the game chooses.</summary>
    public static Image IconSlot(float size) => Part(new Image { PreserveAspect = true }).Sized(size, size);

    public static Image Glow(float size, Color? color = null) =>
        Icon("kit/glow", size).Tinted(color ?? Palette.Sunlight);

    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Icon("kit/rays", size).Tinted(color ?? Palette.Sunlight).With(Turning(seconds: 20));

    /// <summary>The wait spinner. It is hidden until the game switches it on.</summary>
    public static LoadingIndicator Spinner(float size = 96) =>
        Icon("kit/spinner", size).With(Turning(seconds: 1)).Hidden().Entity.Add(new LoadingIndicator());

    /// <summary>Darkens the whole screen behind a dialog.</summary>
    public static Image Dimmer() => Part(new Image { Color = Palette.Shade }).Named("Dimmer").Stretched();

    /// <summary>The real sea without the dolphin, for screens that put something else in the middle.</summary>
    public static SwimmerStandIn OpenSea() => Part(new SwimmerStandIn());

    /// <summary>Turns what is behind a screen a calm blue.</summary>
    public static Image Haze() => Dimmer().Tinted(Palette.Haze);

    /// <summary>The <see cref="OpenSea"/> in a <see cref="Haze"/>.</summary>
    public static Image HazySea() => Haze().With(new SwimmerStandIn());

    /// <summary>The painted sea with rising bubbles, for screens that hide the real one.</summary>
    public static Image SeaBackdrop() =>
        Picture("brand/sea", Screen.Width, Screen.Height, [.. Enumerable.Range(1, 22).Select(Bubble)]);

    /// <summary>Keeps the object turning clockwise, also in a pause.</summary>
    public static Animator Turning(float seconds) =>
        Looping(new Clip("Turn", seconds) { Loops = true }.Turn("", t => new Vector3(0, 0, -360 * t)));

    /// <summary>Keeps the object floating up and down, also in a pause.</summary>
    public static Animator Bobbing(float reach, float seconds) =>
        Looping(new Clip("Bob", seconds) { Loops = true }
            .Move("", t => reach * MathF.Sin(t * MathF.Tau) * Vector3.UnitY));

    /// <summary>Keeps playing a clip, also in a pause.</summary>
    public static Animator Looping(Clip clip)
    {
        var animator = Animator.Playing(clip);
        animator.InRealTime = true;
        return animator;
    }

    private static Image Bubble(int number)
    {
        const float Climb = 600;

        // Steps of irrational size scatter the bubbles evenly, and the same way every time.
        float Scatter(float step) => number * step % 1;
        float size = Scatter(0.4142f);
        float Height(float t) => (t + Scatter(0.7549f)) % 1;
        var rise = new Clip("Rise", 11 - 5 * size) { Loops = true }
            .Move("", t => new Vector3(12 * MathF.Sin(3 * MathF.Tau * Height(t)), Climb * Height(t), 0))
            .Drive<Image>("", (image, t) => image.Alpha = MathF.Min(0.8f, 3 * MathF.Sin(MathF.PI * Height(t))));
        return Icon("icons/bubble", 10 + 30 * size * size)
            .At(Alignment.BottomLeft, Screen.Width * Scatter(0.618f), 60)
            .With(Looping(rise));
    }
}
