/*
 * Composes the bumblebee's DolphinLook, whose five dark stripes are joined into one region and
 * painted in a single coat.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Bold as a bumblebee.</summary>
internal static class StripySkin
{
    public static DolphinLook Look => new("#FFC21F", "#FFE04A", "#FFF8D6", "#2A2438")
    {
        Eye = DolphinShape.PlainEye with { Iris = "#8A4A12" },
        Markings = body => body.Paint("#2A2438", Region.Any(Enumerable.Range(0, 5).Select(Stripe))),
    };

    /// <summary>
    /// Numbers 0 to 4 run from x 0.47 back to -0.97.
    /// </summary>
    private static Region Stripe(int number) => Region.Band(0.47 - 0.36 * number, 0.17, slant: -0.15);
}
