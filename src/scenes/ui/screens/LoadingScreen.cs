using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>What the player sees while the game starts: the logo, a bar and a tip.</summary>
public static class LoadingScreen
{
    private const int OverTheInterface = 100;

    public static Entity Create() => Canvas.Create("Loading", OverTheInterface)
        .With(new CanvasGroup()).With(new BlankControl()).With(new KeyBlocker()).Holding(
            SeaBackdrop(),
            Glow(1100, Color.White.WithAlpha(0.45f)).At(0, 130),
            Icon("brand/logo", 840).At(0, 140).With(Bobbing(reach: 8, seconds: 3.2f)),
            DarkBar(720, 50, BarFill(Tone.Gold).With(new LoadingProgressBar())).At(0, -190),
            Paragraph(900, 90, 32, Lettering.White).Aligned(Alignment.Top).At(0, -278).With(new TipsLabel()));
}
