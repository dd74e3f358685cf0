/*
 * Picks a random pitch at each opening and builds its picture, then gives it to AdFrame with the
 * logo, caption and play button. AdFrame adds the backdrop, the ad mark and the close button,
 * while the play button answers through window.Accept.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>A poster for one of the game's attractions, which can be closed at once.</summary>
internal static class InterstitialAd
{
    /// <summary>
    /// Pictures are functions, so each opening builds fresh nodes. The code goes to the caption.
    /// </summary>
    private static readonly (string Code, Func<Node> Picture)[] Pitches =
    [
        ("house_ad_wheel", Wheel),
        ("house_ad_boosters", () => Trio("boosters/magnet", "boosters/head-start", "boosters/double-dash")),
        ("house_ad_gold_rush", () => Trio("icons/shard", "packs/mountain", "icons/shard")),
    ];

    public static void Open(ServiceWindow window)
    {
        var (code, picture) = Pitches[RandomStream.Effects.Range(0, Pitches.Length)];
        AdFrame.Open(window, "InterstitialAd",
            Box(600, 600, Rays(900), Glow(640), picture()).At(390, 110),
            Icon("brand/logo", 680).At(-390, 120).With(Bobbing(10, 3)),
            Caption(code, 56, Lettering.Gold).Sized(1400, 90).At(0, -200),
            TextButton("house_ad_play", Tone.Green, 420, 124).At(0, -335).Does(window.Accept));
    }

    private static Entity Wheel() =>
        Box(440, 440,
            Icon("props/wheel", 440).With(Turning(seconds: 9)),
            Icon("props/wheel-hub", 96),
            Icon("props/wheel-pointer", 96).At(Alignment.Top, 0, -6));

    /// <summary>
    /// The middle picture comes last to lie over the others: it reaches x -165, while the left
    /// one's inner edge is near -125.
    /// </summary>
    private static Entity Trio(string left, string middle, string right) =>
        Box(600, 440,
            Icon(left, 190).At(-220, -50).Turned(12).With(Bobbing(12, 2.3f)),
            Icon(right, 190).At(220, -50).Turned(-12).With(Bobbing(12, 2.7f)),
            Icon(middle, 330).At(0, 30).With(Bobbing(8, 3.1f)));
}
