/*
 * Checks how a currency gain is shown, as icons flying to a counter and as the number in the
 * counter. Gain calls the animation directly and Flying lists the particles at that moment, while
 * the last test changes the balance through CurrencyManager and reads the label as it counts.
 */
using static Korvane.Common.AnalyticsManager;
using static Korvane.QualityManager;
using static Korvane.Tests.Interface.ScreenRig;

namespace Korvane.Tests.Interface;

public class CurrencyDisplayTests
{
    private static List<CurrencyAnimationParticle> Flying =>
        [.. CurrencyAnimation.Instance.GetAllInChildren<CurrencyAnimationParticle>()];

    [Theory]
    [InlineData(50, QualityLevel.HIGH, 5, true)]
    [InlineData(50, QualityLevel.MED, 0, true)]
    [InlineData(1, QualityLevel.HIGH, 1, false)]
    [InlineData(1, QualityLevel.MED, 0, false)]
    public void A_gain_shows_as_much_as_its_size_and_the_quality_allow(
        int amount, QualityLevel quality, int icons, bool showsAmount) => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenMenu();
        ForceLevel(quality);
        Gain(amount);
        game.Run(0.2f);
        Assert.Equal(icons, Flying.Count);
        Assert.Equal(showsAmount, Widgets.IsVisible($"Currency effects/{amount}"));
    });

    [Fact]
    public void Coins_fly_to_where_the_counter_made_last_stood_when_it_was_made() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.BeginRun();
        var counter = Widgets.Find("InGamePanel/Coins");
        var moved = counter.Copy(counter.Transform.Parent);
        moved.Transform.Position += new Vector3(-400, -300, 0);
        var latest = moved.Copy(counter.Transform.Parent);
        // The target is noted before the copy moves 300 to the right, so the coin must head for
        // the place where the counter was made, not where it is now.
        var target = latest.Transform.Find("Image")!.Position;
        latest.Transform.Position += new Vector3(300, 0, 0);

        Gain(1);
        var coin = Flying[^1];
        var last = Vector3.Zero;
        // The assignment only records the position. It compares equal to itself, so the wait ends
        // when the coin goes inactive and last holds its final place in flight.
        game.RunUntil(() => !coin.IsActiveAndEnabled || (last = coin.Transform.Position) != last, seconds: 3);
        Assert.InRange(Vector3.Distance(last, target), 0, 60);
        Assert.True(Vector3.Distance(target, counter.Transform.Find("Image")!.Position) > 400);
    });

    [Fact]
    public void Pauses_clear_the_flying_coins_without_ever_lending_one_out_twice() => Isolated.Run(() =>
    {
        using var game = InRun();
        for (int pause = 0; pause < 3; pause++)
        {
            Gain(10);
            game.Pause();
            Assert.Empty(Flying);
            game.ClickOn("pause_resume");
            game.Run(0.2f);
        }

        // A particle handed out twice would be counted once here, leaving fewer than 200.
        Gain(10, icons: 200);
        Assert.Equal(200, Flying.Count);
    });

    [Fact]
    public void A_counter_counts_on_from_the_number_it_shows() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.OpenMenu();
        var counter = Widgets.Find("Coins").Require<CurrencyLabel>();
        CurrencyManager.AddFishCoin(60);
        game.Run(0.5f);
        Assert.Equal(145, counter.Coins);

        CurrencyManager.AddFishCoin(40);
        game.Step();
        // The balance went 100, 160, 200. One step after the second gain the label must go on from
        // 145 instead of jumping to 160.
        Assert.InRange(counter.Coins, 145, 148);
        game.Run(1);
        Assert.True(Widgets.IsVisible("Coins/200"));
    });

    /// <summary>
    /// With icons at 0 the animation picks the number itself, such as 5 for a gain of 50 at high
    /// quality.
    /// </summary>
    private static void Gain(int amount, int icons = 0) =>
        CurrencyAnimation.Instance.CurrencyAdded(amount, Vector2.Zero, CurrencyType.Soft, icons, playSound: true);
}
