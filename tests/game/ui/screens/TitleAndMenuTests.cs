/*
 * Plays a launched game around its title and menu: quitting, the reminder, keys pressed during
 * loading, the large dolphin and the tips. Steps.Top tells which screen is on top, and Widgets
 * finds what is visible. Most tests start with GameDriver.Launch, but the loading test boots on a
 * HeadlessHost so that it can press keys before loading ends.
 */
namespace Korvane.Tests.Interface;

public class TitleAndMenuTests
{
    [Fact]
    public void Escape_on_the_title_asks_before_quitting_and_asks_only_once() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenMenu();
        // The first Escape leaves the menu without a question, the second asks, the third takes
        // the question away and the fourth asks again.
        foreach (bool isAsking in (bool[])[false, true, false, true])
        {
            game.Press(Key.Escape);
            game.Run(0.5f);
            Assert.Equal(isAsking, ModalManager.IsModalOpen());
        }

        Assert.False(Application.IsQuitRequested);
        game.ClickOn("OK");
        Assert.True(Application.IsQuitRequested);
    });

    [Fact]
    public void Closing_the_game_from_any_screen_leaves_the_reminder_to_come_back() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenMenu();
        Assert.False(Steps.Top is IntroPanel);

        // The hooks run while a screen other than the title is on top, and must leave the reminder
        // ready for the long absence that follows.
        Application.RunQuitHooks();
        game.StayAway(TimeSpan.FromHours(49));

        Assert.Contains(game.Notified, shown => shown.Text == "Your dolphin misses you. Come for a swim!");
    });

    [Fact]
    public void Keys_do_not_reach_the_title_through_the_loading_screen() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        PelorinRush.Scenes.GameBoot.Start();
        for (int presses = 0; World.Find<BootStrapper>() is not null; presses++)
        {
            // Bounds the loop, so that a game that never finishes loading fails instead of
            // hanging.
            Assert.True(presses < 2000, "The game does not finish loading.");
            Assert.True(Steps.Top is null or IntroPanel);
            host.Press(presses % 2 == 0 ? Key.Enter : Key.Escape);
        }

        // The same key does leave the title once loading is over, which shows that the earlier
        // presses were held back and not simply without effect.
        host.Press(Key.Enter);
        Assert.False(Steps.Top is IntroPanel);
    });

    [Fact]
    public void The_large_dolphin_wears_the_equipped_skin_and_makes_way_for_the_swimmer() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var stage = World.Find<IntroDolphinPresentation>()!;
        SkinManager.Instance.UnlockSkin(Skin.ElDiablo);
        SkinManager.Instance.EquipSkin(Skin.ElDiablo);
        game.OpenMenu();
        var swimmer = PlayerMovementComponent.Instance.GetInChildren<SkinnedMeshRenderer>()!;
        // Single also demands that only one dolphin stands on the stage, so no earlier skin may be
        // left beside it.
        Assert.Equal(Skin.ElDiablo, Assert.Single(stage.GetAllInChildren<SkinInfo>()).SkinName);
        Assert.True(swimmer.IsHidden);

        game.BeginRun();
        Assert.False(swimmer.IsHidden || stage.AssosiatedCamera.Enabled);
        Assert.Empty(stage.GetAllInChildren<SkinInfo>());
    });

    [Fact]
    public void The_tips_come_in_order_and_begin_again_after_the_last() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenMenu();
        Assert.False(Widgets.IsVisible("TipBox"));
        // Goes through tips 1 to 19 and then 1 again, twenty clicks in all, to catch a wrong turn
        // at the end.
        foreach (int tip in Enumerable.Range(1, 19).Append(1))
        {
            game.ClickOn("Tip");
            var text = Widgets.Find("TipBox").GetInChildren<Label>()!;
            Assert.Equal((LocalizationManager.GetLocalizedText($"tip{tip}"), false), (text.Text, text.Overflows));
        }

        game.ClickOn("TipBox");
        Assert.False(Widgets.IsVisible("TipBox"));
    });
}
