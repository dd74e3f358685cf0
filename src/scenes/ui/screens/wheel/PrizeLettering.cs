using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>How the amounts of the wheel's prizes are written.</summary>
internal static class PrizeLettering
{
    /// <summary>For the coloured sectors and the cream ones between them.</summary>
    public static MaterialWithGrayOut[] OnTheDisc { get; } =
        [new(Lettering.White, Lettering.Grey), new(Lettering.Ink, Lettering.Muted)];

    public static MaterialWithGrayOut[] OnTheSea { get; } =
        [new(Lettering.Gold, Lettering.Grey), new(Lettering.White, Lettering.Grey)];

    public static Label Amount(float size) =>
        Text(size).With(new GrayOutText { _normal = Lettering.White, _grayedOut = Lettering.Grey });
}
