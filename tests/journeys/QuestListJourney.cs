/*
 * Follows the quest list on the main menu: new marks, progress, dropping, swapping and refilling
 * by video, and the level rewards behind the Level button. Tests start from InMenu, which puts
 * three known quests in place before the menu opens, then compare Codes, taken from the active
 * quests, and Rows, the elements on screen, with what should be there. A quest counts as new until
 * the list has been seen once, so leaving and reopening the menu matters as much as the clicks do.
 */
namespace Korvane.Tests.Journeys;

public class QuestListJourney
{
    private static List<string> Codes => [.. Quests.ActiveQuests.Select(quest => quest.Specification.questCode)];

    private static List<QuestUIElement> Rows => World.Find<QuestList>()!.Elements;

    private static IEnumerable<bool> NewMarks => Rows.Select(row => row.NewLabel!.ActiveSelf);

    [Fact]
    public void A_quest_shows_its_progress_and_is_new_until_it_has_been_seen() => Isolated.Run(() =>
    {
        using var game = InMenu();
        Assert.Equal([true, true, true], NewMarks);

        game.BeginRun();
        game.SetQuests("first_swim");
        game.PlayTo(45, new Bot(1));
        // Read back rather than assumed to be 45, since the run may stop a little further on. At
        // 45 m the label reads 45/150 and the bar is filled to 0.3.
        int metres = PlayerScoreComponent.Instance.Distance;
        game.GiveUp();
        game.WaitForScore();
        game.OpenMenu();

        Assert.Equal([true], NewMarks);
        Assert.True(Widgets.IsVisible("Swim 150 m") && Widgets.IsVisible($"{metres}/150"));
        Assert.Equal(metres / 150f, Rows[0].Require<QuestView>().ProgressSlider.Fill);

        game.Press(Key.Escape);
        game.WaitFor<IntroPanel>();
        game.OpenMenu();
        Assert.Equal([false], NewMarks);
    });

    [Fact]
    public void A_dropped_quest_lights_a_star_pays_nothing_and_is_replaced_in_time() => Isolated.Run(() =>
    {
        using var game = InMenu();
        int coins = Coins;
        game.ClickOn("Drop");
        game.ClickWhenReady("No");
        Assert.Equal(3, Rows.Count);

        // The answer is about the quest that was asked about, even if its row has gone to another since.
        game.ClickWhenReady("Drop");
        // SetQuests with no codes empties the list while the question is still open. The Yes below
        // then refers to a quest that is gone, so the three new ones stay.
        game.SetQuests();
        Assert.True(Widgets.IsVisible("quests_none"));
        game.SetQuests("first_coins", "first_dash", "first_somersaults");
        game.ClickWhenReady("Yes");
        Assert.Equal(3, Rows.Count);

        game.ClickWhenReady("Drop");
        game.ClickWhenReady("Yes");
        Assert.Equal(["first_dash", "first_somersaults"], Codes);
        Assert.Equal(coins, Coins);
        Assert.Single(World.FindAll<QuestStar>(), star => star._starActive.ActiveSelf);

        // The cast drops the fraction and the 1 rounds up, to match the countdown on screen: 59.4
        // seconds left reads as 60s. The run then lasts 3 seconds longer, so that the new quest
        // has time to arrive.
        int seconds = (int)(Quests.NextRandomQuestTime() - PlatformServices.TrustedClock.UtcNow).TotalSeconds + 1;
        Assert.Contains(Widgets.VisibleTexts(), text => text.Trim() == $"{seconds}s");
        game.Run(seconds + 3);
        Assert.Equal([false, false, true], NewMarks);
    });

    [Fact]
    public void A_video_brings_the_next_quest_only_when_it_is_watched() => Isolated.Run(() =>
    {
        using var game = InMenu();
        game.SetQuests("first_swim", "first_coins");

        game.ClickWhenReady("QuestVideo");
        game.SkipVideo();
        Assert.Equal(2, Rows.Count);

        game.ClickWhenReady("QuestVideo");
        game.WatchVideo();
        Assert.Equal([false, false, true], NewMarks);
        // With three quests again, the list offers to replace one instead of adding one.
        Assert.True(Widgets.IsVisible(LocalizationManager.GetLocalizedText("replace_mission")));
    });

    [Fact]
    public void Every_end_of_an_ad_renews_the_quest_offer_even_away_from_the_list() => Isolated.Run(() =>
    {
        using var game = InMenu();
        game.OpenBoosters();
        int offers = game.Events("ad_offer").Count;

        AdController.AdvertisementClosed.Invoke();
        AdController.AdvertisementDisappeared.Invoke();

        Assert.Equal(offers + 2, game.Events("ad_offer").Count);
    });

    [Fact]
    public void A_video_swaps_the_chosen_quest_only_when_it_is_watched() => Isolated.Run(() =>
    {
        using var game = InMenu();
        var before = Codes;
        // The video button works as a switch: one click brings up the Swap buttons, another takes
        // them away.
        game.ClickOn("QuestVideo");
        Assert.True(Widgets.IsReady("Swap"));
        game.ClickOn("QuestVideo");
        Assert.False(Widgets.IsVisible("Swap"));

        game.ClickOn("QuestVideo");
        game.ClickOn("Swap");
        game.SkipVideo();
        Assert.Equal(before, Codes);
        Assert.False(Widgets.IsVisible("Swap"));

        game.ClickWhenReady("QuestVideo");
        game.ClickOn(Rows[1].SwapQuestButton!.Entity);
        game.WatchVideo();
        // The replacement goes to the end. With quests a, b, c and b swapped, the list reads a, c,
        // new.
        Assert.Equal([before[0], before[2]], Codes[..2]);
        Assert.DoesNotContain(before[1], Codes);
        Assert.Equal([false, false, true], NewMarks);
        Assert.Equal(0, Quests.GetCompletedQuestsCount());
    });

    [Fact]
    public void The_level_leads_to_the_rewards_still_to_come_with_each_skin_once() => Isolated.Run(() =>
    {
        using var game = InMenu();
        game.ReachLevel(3);
        game.ClickOn("Level");
        var list = game.WaitFor<LevelRewardsPanel>().GetInChildren<LevelRewardsList>()!;

        // Range takes a start and a count, so this is levels 4 to 30: a player at level 3 sees the
        // next level first.
        Assert.Equal(Enumerable.Range(4, 27), list.GetFutureRewards().Select(entry => entry.Level));
        Assert.Equal(["4", "200", "3"], list.Children[0].GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Single(list.Children[0].GetAllInChildren<SkinIcon>());
        Assert.Equal((false, true), (Widgets.IsVisible("More up"), Widgets.IsVisible("More down")));

        game.ScrollOn("Levels", -100);
        game.Run(2);
        Assert.True(Widgets.IsVisible("Levels/30"));
        Assert.Equal((true, false), (Widgets.IsVisible("More up"), Widgets.IsVisible("More down")));

        game.Press(Key.Escape);
        game.WaitFor<MainMenuPanel>();
        game.ReachLevel(5);
        game.ClickWhenReady("Level");
        game.WaitFor<LevelRewardsPanel>();
        // The list found earlier is used again, so it must have been refilled for level 5 and now
        // begin at 6.
        Assert.Equal(6, list.Children[0].Require<LevelRewardsListElement>().DataCache.Level);
    });

    private static GameDriver InMenu()
    {
        var game = GameDriver.Launch();
        game.SetQuests("first_swim", "first_coins", "first_somersaults");
        game.OpenMenu();
        return game;
    }
}
