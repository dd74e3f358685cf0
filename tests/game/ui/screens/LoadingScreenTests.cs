/*
 * Boots the game headlessly and follows the loading screen from an empty bar, through a full bar
 * with a readable tip, to its disappearance once BootStrapper is done.
 */
namespace Korvane.Tests.Interface;

public class LoadingScreenTests
{
    [Fact]
    public void The_loading_screen_fills_its_bar_shows_a_tip_and_goes() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        GameBoot.Start();
        var fill = World.Find<LoadingProgressBar>()!.Require<Image>();
        var tip = World.Find<TipsLabel>()!.Require<Label>();
        Assert.Equal(0, fill.Fill);

        host.RunUntil(() => fill.Fill == 1);
        Assert.Contains(tip, Widgets.VisibleLabels());
        Assert.False(tip.Overflows);

        host.RunUntil(() => BootStrapper.IsDone);
        Assert.False(Widgets.IsVisible("Loading/logo"));
    });
}
