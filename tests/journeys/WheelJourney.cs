/*
 * Drives the wheel of fortune through its button, by flicks and by direct calls, and checks
 * prizes, timing, spin counts and the menu's popup. Most tests start from AtTheWheel, which grants
 * spins and opens the wheel, then run the game until an event fires or a panel comes up. A prize
 * is paid when the spin begins and only shown when the wheel stops, so balances and pictures are
 * checked at different times. Tests that must survive a restart launch twice on one save folder.
 */
namespace Korvane.Tests.Journeys;

public class WheelJourney
{
    private static WheelOfFortuneManager Spins => WheelOfFortuneManager.Instance;

    private static WheelOfFortune Wheel => World.Find<WheelOfFortune>()!;

    /// <summary>
    /// Tells whether the dolphin is drawn, which it must not be while the menu is up.
    /// </summary>
    private static Renderer Swimmer => PlayerMovementComponent.Instance.GetInChildren<SkinnedMeshRenderer>()!;

    [Fact]
    public void The_wheel_always_stops_with_the_paid_sector_under_the_pointer() => Isolated.Run(() =>
    {
        using var game = AtTheWheel(spins: 99);
        Reward? won = null;
        WheelOfFortune.RewardGained.Add(reward => won = reward);
        // Equal rewards on several sectors collapse into one entry, so winning any one of them is
        // enough.
        var unseen = Spins.GetRewardsList().ToHashSet();

        // Runs at least 21 rounds to use every strength once, and longer until each different
        // reward has been won. Every round costs a spin, hence the large supply.
        for (int round = 0; unseen.Count > 0 || round < 21; round++)
        {
            var before = Holdings();
            won = null;
            // The argument goes from -10 in round 0 through 0 in round 10 to 10 in round 20, then
            // starts over, so both directions and a zero are tried.
            Wheel.Spin(round % 21 - 10);
            // Read straight after the call, with no frame in between, which proves that the prize
            // is paid before the wheel has turned.
            var paid = Holdings();
            // Gives back the spin just spent, so that only the prize differs. Winning 3 spins with
            // 99 in hand leaves 101, which becomes 102 here and equals 99 + 3.
            paid[RewardType.Spin]++;
            game.RunUntil(() => won is not null);

            var reward = won!.Value;
            // Throws for a reward type that Holdings does not list, so a new kind of prize on the
            // wheel needs an entry there.
            before[reward.type] += reward.Amount;
            Assert.Equal(before, paid);
            // The pointer is at the top of the wheel, so the slot with the greatest height is the
            // one it shows.
            var topmost = Wheel.GetAllInChildren<WheelOfFortuneReward>().MaxBy(slot => slot.Transform.Position.Y)!;
            Assert.Same(RewardManager.Instance.GetRewardImage(reward.type), topmost._rewardImage.Sprite);
            // The slot writes an amount such as 3x, and the trailing x is cut before comparing. A
            // spin prize is expected to show no amount.
            Assert.Equal(reward.type == RewardType.Spin ? "" : reward.value, topmost._rewardText.Text.TrimEnd('x'));

            unseen.Remove(reward);
            game.CollectPrize();
        }
    });

    [Fact]
    public void A_spin_by_the_button_ticks_past_every_peg_and_cannot_be_disturbed() => Isolated.Run(() =>
    {
        using var game = AtTheWheel(spins: 5);
        int started = 0, pegs = 0, sectors = 0;
        float start = 0, ending = 0, stopped = 0, ended = 0;
        // The start time is kept as it is, and the handlers below store seconds elapsed since
        // then.
        WheelOfFortune.SpinStarted.Add(() => (started, start) = (started + 1, Time.RealTime));
        WheelOfFortune.SpinEnding.Add(() => ending = Time.RealTime - start);
        WheelOfFortune.RewardGained.Add(_ => stopped = Time.RealTime - start);
        WheelOfFortune.SpinEnded.Add(() => ended = Time.RealTime - start);
        WheelOfFortune.RewardChanged.Add(() => sectors++);
        WheelOfFortuneIndicator.ContactWithPole.Add(() => pegs++);

        game.Press(Key.Enter);
        // From here to the flick every input comes while the wheel turns, and none may start a
        // second spin, leave the screen or alter the direction.
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.Click(new Vector2(1200, 838));
        game.FlickWheel(20);
        Assert.IsType<WheelOfFortunePanel>(Steps.Top);
        Assert.True(Wheel.IsSpinningRight);
        // Five spins were granted, so a visible 4 shows that exactly one was taken, and taken at
        // the start.
        Assert.True(new[] { "WheelOfFortunePanel/4", "wheel_flick", "Wallet/Coins" }.All(Widgets.IsVisible));
        Assert.False(Widgets.IsReady("Spin") || Widgets.IsReady("Back"));
        game.WaitFor<WheelOfFortuneRewardPanel>();

        Assert.Equal(1, started);
        Assert.Equal(6, ending, 0.06f);
        Assert.Equal(7.95f, stopped, 0.06f);
        Assert.Equal(8.95f, ended, 0.06f);
        // The bounds come to 23 and 40 sector changes. The pegs are counted apart and may differ
        // by one, as a peg and a sector's edge need not be passed in the same frame at either end.
        Assert.InRange(sectors, 3 * 8 - 1, 5 * 8);
        Assert.InRange(pegs, sectors - 1, sectors + 1);

        // The prize cannot be dismissed as soon as it appears; the same key works after the wait
        // below.
        game.Press(Key.Escape);
        Assert.IsType<WheelOfFortuneRewardPanel>(Steps.Top);
        game.Run(2.1f);
        game.Press(Key.Escape);
        game.WaitFor<WheelOfFortunePanel>();
        game.BackToMenu();
    });

    /// <summary>
    /// The sign gives the direction and the size gives the time. The least speed for a spin lies
    /// between 2.9 and 3.1 degrees a frame, and 0 seconds marks a flick that is too slow.
    /// </summary>
    [Theory]
    [InlineData(-31, 1, 14)]
    [InlineData(3.1f, 1, 6)]
    [InlineData(10, 8, 8)]
    [InlineData(2.9f, 1, 0)]
    public void A_flick_spins_its_own_way_for_a_time_that_grows_with_its_speed(
        float degreesPerFrame, int movesPerFrame, int seconds) => Isolated.Run(() =>
    {
        using var game = AtTheWheel(spins: 1);
        float before = Wheel.CurrentPosition;

        game.FlickWheel(degreesPerFrame, frames: 12, movesPerFrame);

        Assert.Equal(degreesPerFrame < 0, Wheel.IsSpinningRight);
        if (seconds == 0)
        {
            game.Run(1);
            // A slow flick only drags the wheel along: 12 frames of 2.9 degrees move it by 34.8,
            // where it stays without costing a spin.
            Assert.Equal(before + 12 * degreesPerFrame, Wheel.CurrentPosition, 0.1f);
            Assert.Equal(1, Spins.SpinCount);
            return;
        }

        float start = Time.RealTime;
        game.RunUntil(() => Steps.Top is WheelOfFortuneRewardPanel);
        // Timed from the end of the flick to the prize panel, so the 6 second case is expected at
        // 6.95.
        Assert.Equal(seconds + 0.95f, Time.RealTime - start, 0.1f);
    });

    [Fact]
    public void A_prize_is_doubled_by_a_watched_video_only_and_is_there_after_a_restart()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        Isolated.Run(() =>
        {
            using var game = AtTheWheel(spins: 1, folder);
            var sectors = GameConfigManager.Instance.WheelOfFortuneConfig.rewardsData;
            // Every sector gets the same 50 coins, so the outcome does not depend on where the
            // wheel stops.
            Array.Fill(sectors, new WOFRewardData(100, new Reward(RewardType.SoftCurrency, "50")));
            game.ClickOn("Spin");
            game.WaitFor<WheelOfFortuneRewardPanel>();

            game.ClickOn("Double");
            game.SkipVideo();
            game.Run(3);
            // The single prize is already in the balance, 100 + 50, and a skipped video adds
            // nothing. The offer stays open and is taken up again below.
            Assert.Equal(150, Coins);
            Assert.False(Widgets.IsVisible("tap_to_continue"));

            game.ClickOn("Double");
            game.WatchVideo();
            game.Run(1.5f);
            // The panel shows the doubled prize, 100, while the wallet rises by the second 50
            // only, from 150 to 200.
            Assert.True(Widgets.IsVisible("WheelOfFortuneReward/100") && Widgets.IsVisible("Coins/200"));
            Assert.False(Widgets.IsVisible("Double"));

            game.ClickOn("TapArea");
            game.WaitFor<WheelOfFortunePanel>();
            Assert.False(Widgets.IsReady("Spin"));
        });

        Isolated.Run(() =>
        {
            // Launches on the same folder, so the coins and the spent spin can only come from the
            // save.
            using var game = GameDriver.Launch(folder);
            Assert.Equal((200, 0), (Coins, Spins.SpinCount));
        });
    }

    [Theory]
    [InlineData(RewardType.BoostersPack, "", "")]
    [InlineData(RewardType.Skin, nameof(Skin.Robo), nameof(Skin.Robo))]
    public void A_prize_without_an_amount_keeps_its_look_when_doubled(RewardType type, string value, string text) =>
        Isolated.Run(() =>
        {
            using var game = AtTheWheel(spins: 1);
            var sectors = GameConfigManager.Instance.WheelOfFortuneConfig.rewardsData;
            Array.Fill(sectors, new WOFRewardData(100, new Reward(type, value)));
            game.ClickOn("Spin");
            game.WaitFor<WheelOfFortuneRewardPanel>();
            // Kept from before the doubling, so the later checks read the same widget after it has
            // been refreshed.
            var prize = World.Find<WheelOfFortuneRewardPanel>()!._reward;
            Assert.Equal(text, prize._rewardText.Text);

            game.ClickOn("Double");
            game.WatchVideo();
            game.Run(1.5f);
            Assert.Equal(text, prize._rewardText.Text);
            Assert.Same(RewardManager.Instance.GetRewardImage(type), prize._rewardImage.Sprite);
        });

    [Fact]
    public void An_empty_wheel_refuses_in_silent_red_until_its_countdown_brings_a_free_spin() => Isolated.Run(() =>
    {
        using var game = AtTheWheel(spins: 0);
        var disc = Widgets.Find("Wheel/wheel").Require<Image>();
        var count = Wheel._spinCounter.Require<Label>();
        float position = Wheel.CurrentPosition;

        game.ClickOn("Spin");
        // The query is lazy: the 60 frames are stepped when MinBy below walks it, and walking it
        // again would step 60 more.
        var shades = Enumerable.Range(0, 60).Select(_ =>
        {
            game.Step();
            return count.Color;
        });
        var reddest = shades.MinBy(shade => shade.G);
        // The deepest sampled frame may miss pure red by a hair, so green and blue are rounded to
        // two places.
        Assert.Equal(Color.Red, reddest with { G = MathF.Round(reddest.G, 2), B = MathF.Round(reddest.B, 2) });

        // Collected before the flick, so that sounds already playing are left out and only a newly
        // started one fails the test.
        AudioSource[] silent = [.. World.FindAll<AudioSource>().Where(source => !source.IsPlaying)];
        game.FlickWheel(20);
        Assert.DoesNotContain(silent, source => source.IsPlaying);
        Assert.Equal(position, Wheel.CurrentPosition);
        Assert.True(disc.IsGrey);

        // Returns five seconds before the free spin is due. After 1.1 seconds about 3.9 remain,
        // hence 03s or 04s, and the next 5 seconds carry the clock past zero and into a new
        // countdown.
        game.StayAway(Spins.NextFreeSpinTime - Application.UtcNow - TimeSpan.FromSeconds(5));
        game.Run(1.1f);
        Assert.Matches("^0[34]s$", Countdown());
        game.Run(5);
        Assert.Equal("1", count.Text);
        Assert.StartsWith("1m 5", Countdown());
        Assert.True(Widgets.IsReady("Spin") && !disc.IsGrey);
    });

    [Fact]
    public void The_menu_hands_over_the_free_spins_in_a_popup_that_closes_alone_however_closed() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenMenu();
        Assert.False(Widgets.IsVisible("menu_wheel/badge"));
        // Taken while nothing covers the menu, so that the later tap lands on the play button's
        // place and would start a run if the popup let it through.
        var play = Widgets.PointOn(Widgets.Find("MainMenuPanel/play"));
        (string Way, Action Close)[] ways =
        [
            ("the back key", () => game.Press(Key.Escape)),
            ("Enter", () => game.Press(Key.Enter)),
            ("a tap where the menu's play button is", () => game.Click(play)),
            ("Collect", () => game.ClickOn("NewSpinPopup/wheel_collect")),
        ];

        for (int round = 1; round <= ways.Length; round++)
        {
            var (way, close) = ways[round - 1];
            game.StayAway(TimeSpan.FromHours(1));
            Assert.False(Widgets.IsVisible("menu_wheel/pill"));
            // The popup appears on coming back to the menu, so the test has to leave it first.
            game.OpenSkins();
            int visits = MenuVisits(game);
            game.Press(Key.Escape);
            game.WaitFor<NewSpinPopup>();
            Assert.True(NewSpinPopup.isOpen && Widgets.IsVisible("3x Extra spin"));
            Assert.IsType<MainMenuPanel>(PanelManager.Current!.CurrentPanel);
            // Returning counts as one visit. The same figure is checked after closing, since the
            // popup must not make the menu count as entered again.
            Assert.Equal(visits + 1, MenuVisits(game));

            close();
            game.Run(1);
            // The way is passed as the message, so a failure names the closing action that caused
            // it.
            Assert.False(NewSpinPopup.isOpen, way);
            Assert.IsType<MainMenuPanel>(Steps.Top);
            Assert.False(ModalManager.IsModalOpen() || !Swimmer.IsHidden, way);
            Assert.Equal(eGameState.eGameState_Menu, GameMaster.Instance.gameState);
            Assert.Equal(visits + 1, MenuVisits(game));
            // Each hour away brings three spins and none are used, so the badge reads 3, 6, 9 and
            // 12.
            Assert.True(Widgets.IsVisible($"menu_wheel/{3 * round}"), way);
            Assert.StartsWith("1m 5", Countdown("menu_wheel"));
        }
    });

    [Fact]
    public void Leaving_in_the_middle_of_a_flick_spends_no_spin() => Isolated.Run(() =>
    {
        using var game = AtTheWheel(spins: 1);
        int before = Spins.SpinCount;

        game.FlickWheel(degreesPerFrame: 20, midway: () => game.Press(Key.Escape));
        // Longer than the longest flicked spin above, so a spin started behind the menu would have
        // ended and been counted.
        game.Run(20);

        Assert.IsType<MainMenuPanel>(Steps.Top);
        Assert.Equal(before, Spins.SpinCount);
    });

    /// <summary>
    /// A new save holds no spins, so the number given is the number on the wheel. The caller owns
    /// the returned driver and must dispose of it.
    /// </summary>
    private static GameDriver AtTheWheel(int spins, string? folder = null)
    {
        var game = GameDriver.Launch(folder);
        Spins.AddSpin(spins);
        game.OpenMenu();
        game.OpenWheel();
        return game;
    }

    /// <summary>
    /// Counts over the whole session, so callers compare it with an earlier count.
    /// </summary>
    private static int MenuVisits(GameDriver game) =>
        game.Events("screen_visit").Count(visit => visit.GetProperty("screen_name").GetString() == "MainMenu");

    private static string Countdown(string widget = nameof(WheelOfFortunePanel)) =>
        Widgets.Find(widget).GetInChildren<Counter>()!.Require<Label>().Text.Trim();

    /// <summary>
    /// Builds a new dictionary on each call, so a test can adjust one snapshot without touching
    /// another.
    /// </summary>
    private static Dictionary<RewardType, int> Holdings()
    {
        static int Owned(BoosterType type) => BoosterInventoryManager.Instance.GetPossesedBoostersCount(new(type));

        return new()
        {
            [RewardType.SoftCurrency] = Coins,
            [RewardType.HardCurrency] = Gems,
            [RewardType.Booster1] = Owned(BoosterType.BoosterDoubleDash),
            [RewardType.Booster2] = Owned(BoosterType.BoosterFishMagnet),
            [RewardType.Booster3] = Owned(BoosterType.BoosterHeadStart),
            [RewardType.Spin] = Spins.SpinCount,
        };
    }
}
