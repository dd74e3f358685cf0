/*
 * Checks the booster choice before a run: when it closes, what its cards cost and what it
 * announces. GameMaster.ShowBoosters starts the choice, Interrupt disturbs it at a given moment,
 * and GameMaster.IsPlaying marks its end. Times are measured in real time from the showing, and
 * the table in Interruptions holds the moment when closing should begin. The Closing constant is
 * added to that to get the start of the run.
 */
using static Korvane.Tests.Interface.ScreenRig;

namespace Korvane.Tests.Interface;

public class BoosterChoiceTests
{
    private const float Closing = 0.85f;
    private const string Magnet = nameof(BoosterType.BoosterFishMagnet);

    private static readonly Vector2 Background = new(200, 40);

    /// <summary>
    /// Each row gives the disturbance, when it comes and when closing begins, in seconds. Left
    /// alone, the choice closes at 3. A tap at 0.5 is too early to count, one at 1.5 closes at
    /// once, and one at 3.3 finds it closing already. A card at 2.8 starts the clock anew, so 2.8 +
    /// 3 = 5.8. The shop does so on its return: 2 + 60 + 3 = 65. After the tutorial's gift it
    /// closes upon resuming, at 0.9 + 60 = 60.9.
    /// </summary>
    public static TheoryData<string, float, float> Interruptions => new()
    {
        { "nothing", 0, 3 },
        { "tap", 0.5f, 3 },
        { "tap", 1.5f, 1.5f },
        { "tap", 3.3f, 3 },
        { "card", 2.8f, 5.8f },
        { "card", 3.1f, 3 },
        { "a minute in the shop", 2, 65 },
        { "a minute with the tutorial's gift", 0.9f, 60.9f },
        { "the tutorial without a gift", 0.9f, 3 },
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void The_choice_closes_once_and_on_time(string what, float at, float closesAt) => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        int applied = 0;
        BoostersManager.BoostersApplied.Add(() => applied++);
        GameMaster.Instance.ShowBoosters();
        float start = Time.RealTime;

        game.Run(at);
        Interrupt(game, what);
        game.RunUntil(() => GameMaster.IsPlaying);
        AssertAbout(closesAt + Closing, Time.RealTime - start);
        // Waits beyond the start of the run, so that a clock left running would apply the boosters
        // a second time and be caught.
        game.Run(5);
        Assert.Equal(1, applied);
    });

    [Fact]
    public void A_card_buys_only_when_none_is_owned_and_can_be_put_back() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenBoosters();
        var card = Widgets.Find(Magnet).Require<ChooseBoosterElement>();
        (bool, int, int, bool) After(string clicked)
        {
            game.ClickOn(clicked);
            return (card._selectedTick.ActiveInHierarchy, card.Count, Gems, card._costObject.ActiveInHierarchy);
        }

        // The values are ticked, owned, gems left and price shown. The first click buys the card
        // and ticks it. The second puts it back as one owned, without returning gems, and the
        // third takes that one again for nothing.
        Assert.Equal((true, 0, 5, false), After(Magnet));
        Assert.Equal((false, 1, 5, false), After(Magnet));
        Assert.Equal((true, 0, 5, false), After(Magnet));
        Assert.Equal((true, 0, 1, false), After(nameof(BoosterType.BoosterHeadStart)));
        // The head start took the gems from 5 to 1. The double dash can't be paid from that, so
        // the gems stay at 1 and the run below begins without it.
        Assert.Equal((true, 0, 1, false), After(nameof(BoosterType.BoosterDoubleDash)));

        game.BeginRun();
        Assert.True(DashManager.Instance is { IsHeadStart: true, IsDoubleDash: false });
        Assert.Equal(6, BoostersManager.GetCurrentlyAppliedValue(BoosterType.BoosterFishMagnet));
    });

    [Fact]
    public void The_cards_are_announced_as_they_land_and_lead_only_into_the_run() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        float? announced = null;
        // Keeps the time of the first matching event only; other events assign null and so leave
        // the value unset.
        TutorialManager.TutorialEvent.Add(name => announced ??= name == "BOOSTERS_SHOWN" ? Time.RealTime : null);
        GameMaster.Instance.ShowBoosters();
        float start = Time.RealTime;

        game.RunUntil(() => announced is not null);
        AssertAbout(Closing, announced!.Value - start);
        Assert.False(Widgets.IsVisible("Boosters/play"));
        game.RunUntil(() => Widgets.IsVisible("Boosters/play"));
        Assert.False(Widgets.IsVisible("Boosters/Back"));

        // Escape must neither lead back nor shorten the wait: the run still begins after the full
        // duration.
        game.Press(Key.Escape);
        game.RunUntil(() => GameMaster.IsPlaying);
        AssertAbout(ChooseBoostersPanel.DURATION + Closing, Time.RealTime - start);
    });

    /// <summary>
    /// A name without a case does nothing, which is how the "nothing" row works.
    /// </summary>
    private static void Interrupt(GameDriver game, string what)
    {
        switch (what)
        {
            case "tap":
                game.Click(Background);
                break;
            case "card":
                game.ClickOn(Magnet);
                break;
            case "a minute in the shop":
                InAppPanel.InAppPanelOpened.Invoke();
                game.Run(60);
                InAppPanel.InAppPanelClosed.Invoke();
                break;
            case "a minute with the tutorial's gift":
                // The tutorial hears the event first, and gives its gems.
                PersistentStorage.SetBool(TutorialManager.BOOSTER_FREE_HC, true);
                TutorialManager.TutorialEvent.Invoke("FreeBooster");
                game.Run(30);
                // A tap in the middle of the tutorial's minute must not close the choice;
                // otherwise the run would start near 31 seconds.
                game.Click(Background);
                game.Run(30);
                TutorialManager.TutorialEvent.Invoke("ResumeCountdown");
                break;
            // Raises the same two events without the flag and with no time between them, so the
            // clock should run on to 3.
            case "the tutorial without a gift":
                TutorialManager.TutorialEvent.Invoke("FreeBooster");
                TutorialManager.TutorialEvent.Invoke("ResumeCountdown");
                break;
        }
    }
}
