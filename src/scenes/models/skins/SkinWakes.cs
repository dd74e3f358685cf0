/*
 * Adds a stream of specks to a skin's model. AddTo asks WakeOf for a material and colours, and
 * leaves the model untouched when it answers null.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The specks that the showiest skins leave behind in a run.</summary>
internal static class SkinWakes
{
    public static void AddTo(Entity model, Skin skin)
    {
        // The pattern fails on null, so past this block both variables are set.
        if (WakeOf(skin) is not var (speck, colors))
        {
            return;
        }

        var style = Emitters.Glitter with { MaxParticles = 12, Size = (0.25f, 0.5f), Speed = (1, 3), Colors = colors };
        model.AddStream("Wake", speck, rate: 10, (0.5f, 0.9f), style).At((-1.2, 0, 0.3)).With<DisableInCarousel>();
    }

    /// <summary>
    /// A skin gets a wake by having an arm here; Goldy keeps the colours that Glitter already has.
    /// </summary>
    private static (Material Speck, IReadOnlyList<Color> Colors)? WakeOf(Skin skin) => skin switch
    {
        Skin.Goldy => (Specks.Sparkle, Emitters.Glitter.Colors),
        Skin.Unicorn => (Specks.Star, [.. Wardrobe.Rainbow.Select(coat => coat.Color)]),
        Skin.Mage => (Specks.Sparkle, Emitters.Tints("#D9CCFF", "#FFFFFF")),
        Skin.Neon => (Specks.Ring, Emitters.Tints("#3DF5FF", "#FF3DD0")),
        Skin.Pinky => (Specks.Heart, Emitters.Tints("#FF9ACB", "#FFF0F7")),
        _ => null,
    };
}
