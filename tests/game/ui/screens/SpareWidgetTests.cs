/*
 * Tries out single widgets: skin rows, the level label, the wait screen, the highscore mark and
 * the stop watch. Some are placed on a bare CanvasHost screen, while those that need managers or
 * real panels run in a game launched by GameDriver. Time is stepped by hand before a widget's look
 * is read.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

/// <summary>The widgets that are there for screens to use, but that no journey comes by.</summary>
public class SpareWidgetTests
{
    [Fact]
    public void A_reused_row_of_a_skin_list_announces_its_present_skin_once() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var list = new SkinList();
        var clicked = new List<Skin>();
        SkinListElement.SkinElementClicked.Add(clicked.Add);
        host.Show(ScreenOf(new ShoppingPanel(), ListOf(list, Row(8, IconButton("play").With(new SkinListElement())))));

        list.LoadView([Skin.ElDiablo, Skin.Default]);
        // The second load reuses the rows with the skins swapped, so row 1 changes from Default to
        // ElDiablo. A listener left from the first load would add a second entry to the list.
        list.LoadView([Skin.Default, Skin.ElDiablo]);
        host.Step(2);
        host.ClickOn(list.Children[1]);

        Assert.Equal([Skin.ElDiablo], clicked);
    });

    [Fact]
    public void A_level_label_follows_the_level() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var label = Text().With(new LevelLabel());
        Steps.Top!.Holding(label);
        game.Step(2);
        Assert.Equal("1", label.Text);

        // ToList fixes the two quests before either is skipped, so a change to ActiveQuests can't
        // disturb the walk.
        QuestManager.Instance.ActiveQuests.Take(2).ToList().ForEach(quest => QuestManager.Instance.SkipQuest(quest));

        Assert.Equal("2", label.Text);
    });

    [Fact]
    public void The_wait_screen_spins_from_its_first_showing_and_gives_the_screen_back() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        // The panel is inactive until it is shown, so the search has to include inactive entities.
        var wait = PanelManager.Current!.GetInChildren<WaitPanel>(includeInactive: true)!;
        var spinner = wait.GetInChildren<LoadingIndicator>(includeInactive: true)!.Transform;

        wait.Show(withTips: false);
        game.Run(0.25f);
        Assert.Equal(270, spinner.LocalEulerAngles.Z, 15f);

        wait.Hide();
        Assert.IsType<IntroPanel>(Steps.Top);
    });

    [Fact]
    public void The_highscore_mark_shows_when_told_to_although_that_wakes_it() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var (unasked, asked) = (Part(new NewHighscoreIndicator()), Part(new NewHighscoreIndicator()).Hidden());
        host.Show(ScreenOf(new Panel(), unasked, asked));

        // Show wakes the hidden mark, and waking by itself hides a mark, as the unasked one
        // proves. The request must win over that.
        asked.Show();
        host.Run(0.8f);

        Assert.Equal((false, true), (unasked.Entity.ActiveSelf, asked.Entity.ActiveSelf));
        Assert.Equal(Vector3.One, asked.Transform.LocalScale);
    });

    /// <summary>
    /// With a fill time of 2, the face fills for two seconds and empties for the next two. At 0.5
    /// it is 0.5 / 2 = 0.25 full; at 3 it is halfway through emptying; at 4.5 it is 0.5 into the
    /// next filling, so 0.25 again.
    /// </summary>
    [Theory]
    [InlineData(0.5f, ImageFill.Clockwise, 0.25f, 0)]
    [InlineData(3f, ImageFill.Anticlockwise, 0.5f, 270)]
    [InlineData(4.5f, ImageFill.Clockwise, 0.25f, 0)]
    public void The_stop_watch_fills_and_wipes_its_face_by_turns(
        float seconds, ImageFill direction, float fill, float hand) => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var watch = Part(new StopWatch { _fillTime = 2 });
        host.Show(ScreenOf(new Panel(), watch, IconSlot(64).As(out watch._shieldFull), Box(8, 8).As(out watch._arrow)));

        host.Run(seconds);

        Assert.Equal(direction, watch._shieldFull.FillKind);
        Assert.Equal(fill, watch._shieldFull.Fill, 0.04f);
        // DeltaAngle measures across the wrap, so a hand at 359 degrees is one degree from 0, not
        // 359.
        Assert.Equal(0, Scalar.DeltaAngle(hand, watch._arrow.LocalEulerAngles.Z), 15f);
    });
}
