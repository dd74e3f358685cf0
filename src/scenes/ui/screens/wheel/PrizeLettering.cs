using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>How the amounts of the wheel's prizes are written.</summary>
internal static class PrizeLettering
{
    /// <summary>For the even sectors and the odd ones.</summary>
    public static MaterialWithGrayOut[] Looks { get; } =
        [new(Lettering.Gold, Lettering.Grey), new(Lettering.White, Lettering.Grey)];

    public static Label Amount(float size) =>
        Text(size).With(new GrayOutText { _normal = Lettering.White, _grayedOut = Lettering.Grey });
}
