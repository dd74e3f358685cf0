/*
 * Builds the shard bar and the crystal beside it as two separate parts under one group. Meter
 * fills a TrashSliderController and drives its gold fill and handle through a Slider, while
 * Crystal fills a GoldRushIcon with three pieces and a burst. The empty crystal belongs to the
 * bar, but the pieces that cover it don't, so their positions have to be kept in step by hand.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The way to the next gold rush: a bar at the bottom of the display, with a crystal at its left.</summary>
internal static class ShardMeter
{
    private const float Width = 320;
    private const float Height = 48;
    private const float CrystalSize = 96;
    /// <summary>
    /// Comes to -160 - 20 = -180. The 96-wide crystal then reaches from -228 to -132 and overlaps
    /// the bar's left end by 28.
    /// </summary>
    private const float CrystalX = -Width / 2 - 20;

    public static Entity Create() => Group("Shard meter", Meter(), Crystal());

    private static Entity Meter()
    {
        var meter = new TrashSliderController();
        var gold = BarFill(Tone.Gold);
        var handle = Box(0, 0,
            Glow(90, Palette.Sunlight.WithAlpha(0.5f)).As(out meter._glowImage),
            Icon("icons/sparkle", 30).As(out meter._steadyHandlerImage),
            Box(0, 0, Icon("icons/bolt", 72).As(out meter._handlerImageBolt)).As(out meter._handlerImage));

        // The slider only displays progress: it isn't interactable, and its canvas group lets the
        // pointer through to the play surface.
        return DarkBar(Width, 44, gold,
            BarFill().Stretched(new Insets(6)).As(out meter._greenFillImage),
            Group("Track", handle).Stretched(new Insets(10, 0)),
            Text(28).Named("Shards").As(out meter._progressText),
            Icon("icons/crystal-empty", CrystalSize).At(CrystalX, 8))
            .At(Alignment.Bottom, 0, Height)
            .With(new Slider { FillImage = gold, Handle = handle.RectTransform, Interactable = false })
            .With(new CanvasGroup { BlocksPointer = false }).As(out meter._slider).With(meter).Entity;
    }

    // Its parent's middle is the screen's, which is where it bursts.
    private static Entity Crystal()
    {
        // The array index is not the piece number: index 1 holds piece 3 and index 2 holds piece
        // 2. Code that walks _shards meets the pieces in this order.
        var icon = new GoldRushIcon { _shards = [Piece(1), Piece(3), Piece(2)] };
        // The height of 48 + 8 = 56 matches the empty crystal, which lies 8 above the middle of a
        // bar placed at 48. Move one without the other and the pieces no longer fit their outline.
        return Box(CrystalSize, CrystalSize,
            Sparks.Burst(count: 40, reach: 260).With(new TimeScaleIndependentParticle()).As(out icon._particles))
            .Holding(icon._shards).Named("Crystal").At(Alignment.Bottom, CrystalX, Height + 8)
            .With(Sounds.Source(Sfx.ShardBurst)).With(icon);
    }

    private static Entity Piece(int number) => Icon($"icons/crystal-{number}", CrystalSize).Hidden().Entity;
}
