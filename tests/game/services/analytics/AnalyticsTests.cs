/*
 * Checks the events, breadcrumbs and user properties that analytics calls leave behind, along with
 * the word splitting applied to some of their values. The tests with a host run inside
 * Isolated.Run, create a ServiceHost, call AnalyticsManager.Instance or AnalyticsHelper, and then
 * compare what TakeEvents and TakeBreadcrumbs hand back. The comparisons are on exact text, so the
 * order of keys, the quoting and even trailing spaces matter.
 */
using static Korvane.Common.AnalyticsManager;

namespace Korvane.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// A run of capitals keeps together except for its last letter, which starts the next word when
    /// a small letter follows: "ABCDef" gives "ABC_Def" and "ABcDe" gives "A_Bc_De". An underscore
    /// that is already there is not doubled.
    /// </summary>
    [Theory]
    [InlineData("RewardedAd", "Rewarded_Ad")]
    [InlineData("Rewarded_Ad", "Rewarded_Ad")]
    [InlineData("ABCDef", "ABC_Def")]
    [InlineData("ABcDe", "A_Bc_De")]
    [InlineData("Soft", "Soft")]
    [InlineData("", "")]
    public void Names_are_split_between_their_words(string name, string expected) =>
        Assert.Equal(expected, SplitCamelCase(name));

    [Fact]
    public void Builders_send_their_keys_in_order_and_leave_out_what_is_unset() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var analytics = AnalyticsManager.Instance;

        // The empty string leaves no key in the event, and the explicit true wins over the
        // "rewarded" entry of the dictionary, from which only "extra" is added, at the end.
        analytics.AdStart(true, "", "Continue", new Dictionary<string, object> { ["extra"] = 1, ["rewarded"] = false });
        analytics.ItemAcquired("Hat", CurrencyType.Premium, AcquisitionSource.RewardedAd, "skin");
        analytics.SocialShare(ShareType.TextOnly, SocialNetwork.WeChat);
        // An empty step is still sent, as an empty value, unlike the empty argument of AdStart.
        analytics.TutorialStep("");
        analytics.LevelUp(1, 2);
        analytics.GameOver();
        AnalyticsHelper.LogHardCurrencySpent(CurrencySpentFor.Continue, 5);
        AnalyticsHelper.LogBoosterBought(BoosterType.BoosterFishMagnet);

        Assert.Equal(
            [
                "ad_start {'rewarded':true,'placement_id':'Continue','extra':1}",
                "item_acquired {'item_name':'Hat','resource_type':'skin','type':'Premium','source':'Rewarded_Ad'}",
                "social_share {'share_type':'Text_Only','social_network':'WeChat'}",
                "tutorial_step {'step_code':''}",
                "level_up {'old_level_index':1,'new_level_index':2}",
                "game_over {}",
                "currency_spent {'item':'Continue','amount':5,'currency_type':'Premium'}",
                "booster_gained {'booster_type':'BoosterFishMagnet','how_gained':'bought'}",
            ],
            host.TakeEvents());
    });

    [Fact]
    public void An_event_without_a_required_value_is_dropped_and_leaves_nothing_behind() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var analytics = AnalyticsManager.Instance;

        // Empty and null both count as missing. The valid visit after the three dropped calls
        // shows that none of their keys leak into the next event.
        analytics.ScreenVisit("");
        analytics.LevelUp("old", null);
        analytics.StoreItemClick(CurrencyType.Soft, "", "name");
        analytics.ScreenVisit("Pause");

        Assert.Equal(["screen_visit {'screen_name':'Pause'}"], host.TakeEvents());
    });

    [Fact]
    public void Breadcrumbs_tell_what_happened_but_not_on_what_machine() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        // Starting the host leaves this one breadcrumb. Taking it here keeps it out of the list
        // compared below.
        Assert.Equal(["start_analytics"], host.TakeBreadcrumbs());
        var analytics = AnalyticsManager.Instance;

        analytics.LogEvent("Segment", "segment", "A");
        analytics.GameStart();
        analytics.ConsumableSpent("magnet", 1, 0.5f);
        // The frame rate event must be absent from the breadcrumbs and is looked for among the
        // events instead.
        analytics.LogEvent(CommonEvents.FPS, new Dictionary<string, object> { ["min"] = 60f });
        // One change to the background yields four breadcrumbs, two for the lost focus and two for
        // the pause.
        Application.SetBackground(true);

        Assert.Equal(
            [
                "Segment  segment A",
                "game_start ",
                "consumable_spent consumable_name magnet consumable_amount 1 consumable_balance 0.5 ",
                "Application has focus: False",
                "[Application focus = False]",
                "Application is paused: True",
                "[Application is paused = True]",
            ],
            host.TakeBreadcrumbs());
        Assert.Contains("fps {'min':60}", host.TakeEvents());
    });

    [Fact]
    public void A_gender_reaches_the_analytics_service_spelt_exactly_and_the_crash_reports_not_at_all() =>
        Isolated.Run(() =>
        {
            using var host = new ServiceHost();
            host.TakeBreadcrumbs();

            // Only the lower-case spelling is recognised: "female" is sent as 'Female', while
            // "Female" is sent as 'Unknown'.
            AnalyticsManager.Instance.SetGender("female");
            AnalyticsManager.Instance.SetGender("Female");

            Assert.Equal(
                ["user_property {'gender':'Female'}", "user_property {'gender':'Unknown'}"], host.TakeEvents());
            Assert.Empty(host.TakeBreadcrumbs());
        });
}
