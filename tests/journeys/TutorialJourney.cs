/*
 * Plays the newcomer's tutorial in a headless game and checks what its lessons hold still, give
 * away and remember. Each test launches its own GameDriver inside Isolated.Run; where the tutorial
 * is wanted, a Newcomer plays on to a named moment, and the test then presses keys, waits and
 * reads the game's singletons. Names from Hints and Newcomer stand for what is on screen, while
 * the unqualified ones come from TutorialSequences and stand for progress, so a sequence can be
 * current before its hint shows.
 */
using static Korvane.TutorialSequences;

namespace Korvane.Tests.Journeys;

public class TutorialJourney
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_install_plays_through_all_nine_sequences(bool usesKeys) => Isolated.Run(() =>
    {
        using var server = new TestServer();
        using var game = GameDriver.Launch(adjust: server.Join, withTutorial: true);
        Assert.True(GameMaster.IsPlaying);
        Assert.Empty(PelorinRushQuestManager.Instance.ActiveQuests);

        var gems = new Dictionary<string, int>();
        foreach (string moment in new Newcomer(game, usesKeys).Moments())
        {
            // The balance is read on arrival, before the newcomer acts on the lesson, so a gift is
            // still unspent here.
            gems[moment] = Gems;
            // This holds at the last moment too, so completion may be recorded only once the loop
            // asks for what follows it.
            Assert.Empty(game.Events("tutorial_complete"));
            game.StayAway(TimeSpan.FromSeconds(10));
            Assert.True(Newcomer.IsAt(moment), $"Minimising left {moment}.");
        }

        Assert.Equal(
            [Leap, Dash, FreeContinue, TutorialSequences.WheelOfFortune, Boosters, Veltrana, Nickname, Shop, Armor],
            game.TutorialSteps());
        Assert.Single(game.Events("tutorial_start"));
        Assert.Single(game.Events("tutorial_complete"));
        string[] moments = [Hints.Recharge, Hints.FreeContinue, Hints.Wheel, Hints.Boosters, Newcomer.ReefClub];
        // A gift shows as a rise and its spending as the fall after it: 8, 13, 8 is 5 gems around
        // the free continue, and 8, 11, 8 is 3 around the boosters.
        Assert.Equal([8, 13, 8, 11, 8], moments.Select(moment => gems[moment]));
        Assert.Equal(Skin.ElDiablo, SkinManager.Instance.EquippedSkin);
        Assert.NotEmpty(PelorinRushQuestManager.Instance.ActiveQuests);
        TutorialInterruptionJourney.AssertFreeRun(game);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(23)]
    [InlineData(60)]
    [InlineData(900)]
    public void Both_walls_are_cleared_however_long_the_player_holds(int frames) => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch(withTutorial: true);
        var player = new Newcomer(game);
        player.PlayTo(Hints.Leap);
        while (Newcomer.IsAt(Hints.Leap))
        {
            // The hold is given in frames and pressed in seconds. It is repeated for as long as
            // the hint stays up.
            player.PressLeft(frames * HeadlessHost.FrameTime);
            game.Run(0.2f);
        }

        // Practising up to the last moment must not leave the dolphin out of line for the dash.
        while (GameMaster.IsPlaying && !Newcomer.IsAt(Hints.Dash))
        {
            player.PressLeft(0.6f);
        }

        // The dash goes straight on from here, so the height at the hint decides whether the
        // dolphin meets the gap.
        Assert.InRange(PlayerMovementComponent.Instance.positionCached.Y, -7.5f, -5.5f);
        player.PressRight();
        game.RunUntil(() => TutorialManager.Instance.IsFirstStageFinished());
        Assert.True(GameMaster.IsPlaying);
    });

    [Theory]
    [InlineData(Hints.Leap, Key.Right, 1200)]
    [InlineData(Hints.Dash, Key.Space, 400)]
    public void A_lesson_stands_still_through_the_wrong_side_and_Escape(string lesson, Key wrongKey, int wrongX) =>
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(withTutorial: true);
            new Newcomer(game).PlayTo(lesson);
            var before = PlayerMovementComponent.Instance.positionCached;

            // The key and the click both try the side that the lesson does not teach: x 1200
            // during the leap, x 400 during the dash.
            game.Press(wrongKey, 0.5f);
            game.Click(new Vector2(wrongX, 300), 0.5f);
            game.Press(Key.Escape);
            game.Run(30);

            Assert.True(Newcomer.IsAt(lesson));
            // Exact equality is meant: even a slow drift during the long wait would fail.
            Assert.Equal(before, PlayerMovementComponent.Instance.positionCached);
            // A wrong press must not use up the charge that the dash lesson depends on.
            Assert.True(DashManager.Instance.HasCharge);
        });

    [Theory]
    [InlineData(Hints.Leap)]
    [InlineData(Hints.Dash)]
    public void A_lesson_card_leaves_the_pause_button_the_distance_and_the_coins_in_view(string lesson) =>
        Isolated.Run(() =>
        {
            using var game = GameDriver.Launch(withTutorial: true);
            new Newcomer(game).PlayTo(lesson);
            var card = Bounds(lesson + "_card");

            Assert.All(
                ["InGamePanel/Pause", "InGamePanel/Distance", "InGamePanel/Coins"],
                widget => Assert.False(card.Overlaps(Bounds(widget)), $"The card covers {widget}."));
        });

    [Fact]
    public void A_player_whom_the_tutorial_asked_for_a_name_is_not_asked_again() => Isolated.Run(() =>
    {
        using var server = new TestServer();
        using var game = GameDriver.Launch(adjust: server.Join, withTutorial: true);
        new Newcomer(game).PlayTo(Newcomer.Nickname);
        game.ChooseName("Finn");

        // Had the name not been remembered, the question for it would be on top in place of the
        // scores.
        game.OpenLeaderboard();
        Assert.IsType<HighscoresPanel>(Steps.Top);
    });

    [Fact]
    public void A_sequence_whose_moment_has_not_come_waits_for_it_through_the_menu() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch(withTutorial: true);
        new Newcomer(game).PlayTo(Hints.Recharge);
        // The sequence is already current but its hint has not come, and giving up here leaves it
        // pending.
        game.RunUntil(() => TutorialManager.Instance.CurrentSequenceName == FreeContinue);
        game.GiveUp();
        game.WaitForScore();
        game.ClickWhenReady("GameOverPanel/Back");
        game.WaitFor<MainMenuPanel>();
        // Sequences go in order, so the menu must not offer the wheel's lesson while the free
        // continue is still waiting.
        Assert.False(Newcomer.IsAt(Hints.Wheel));

        game.ClickWhenReady("MainMenuPanel/play");
        game.RunUntil(() => Newcomer.IsAt(Hints.FreeContinue), seconds: 300);
        Assert.False(TutorialManager.IsSequenceFinished(TutorialSequences.WheelOfFortune));
    });

    [Fact]
    public void The_reminders_play_at_the_start_of_each_run_and_not_after_a_continue() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        // Looked up afresh on each call, so it reads the legend of the run in progress.
        float LegendSize() => World.Find<JumpMiniTutorial>()!._text.LocalScale.X;
        int flashes = 0;
        for (int run = 0; run < 2; run++)
        {
            game.BeginRun();
            var rays = World.Find<DashMiniTutorial>()!._rays.Entity;
            game.Run(0.5f);
            Assert.Equal(1, LegendSize(), 0.01f);
            for (int frame = 0; frame < 180; frame++)
            {
                // Only a change from dark to lit counts, so rays that stay lit for many frames are
                // one flash.
                bool wasLit = rays.ActiveSelf;
                game.Step();
                flashes += rays.ActiveSelf && !wasLit ? 1 : 0;
            }

            game.Die();
            // Only the first run is continued; the second ends with its death, as its start is all
            // that matters.
            if (run == 0)
            {
                game.ClickWhenReady("continue_gems");
                game.RunUntil(() => GameMaster.IsPlaying);
                game.Run(0.5f);
                Assert.Equal(0, LegendSize());
                game.GiveUp();
                game.WaitForScore();
            }
        }

        // The total covers the starts of both runs, so three flashes each; frames after the
        // continue are not counted.
        Assert.Equal(6, flashes);
    });

    /// <summary>What shows of a widget: a label's text, or a picture with all that it holds, such as a card's title.</summary>
    private static Rect Bounds(string widget)
    {
        var entity = Widgets.Find(widget);
        if (entity.Get<Label>() is { } label)
        {
            // A label's rectangle can be larger than its text, so the text's own size is laid
            // around the centre: centre (100, 50) and size 40 by 20 give (80, 40) to (120, 60).
            var centre = ((RectTransform)entity.Transform).WorldRect.Center;
            return Rect.FromCorners(centre - label.PreferredSize / 2, centre + label.PreferredSize / 2);
        }

        // The union takes the least and greatest corners: (0, 0)-(10, 10) with (5, 5)-(20, 8)
        // gives (0, 0)-(20, 10). Aggregate has no seed, so it throws if there is no rectangle at
        // all.
        return entity.GetAllInChildren<RectTransform>()
            .Select(rect => rect.WorldRect)
            .Aggregate((all, rect) => Rect.FromCorners(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));
    }
}
