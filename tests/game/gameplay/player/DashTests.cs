/*
 * Checks the dash's cooldown, its charges and the head start by pressing keys in a launched game
 * and recording the events of DashManager. The lists made by Times() hold the moment of each
 * event, so they serve both as counts and as clocks. The head start tests use Runs.Launch with a
 * fixed seed, the others the empty sea.
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class DashTests
{
    [Fact]
    public void A_dash_is_refused_until_its_cooldown_shortened_by_the_skin_has_run_out() => Isolated.Run(() =>
    {
        using var game = Launch();
        Wear(BoosterType.SkinBonusDashCooldown, 0.25f);
        var (started, refused) = (DashManager.DashStarted.Times(), DashManager.DashUsedInCooldown.Times());
        var (almost, ready) = (DashManager.DashAlmostReady.Times(), DashManager.DashReady.Times());

        game.Press(Key.D);
        game.Press(Key.D);
        game.Run(0.4f);
        Assert.InRange(Dolphin.velocityX * DashManager.Instance.DashSpeedMod, 13, 16);
        game.Run(2);
        game.Press(Key.D);
        game.Run(3);

        // Of three presses one starts a dash, and just one of the other two is reported as
        // refused.
        Assert.Equal((1, 1), (started.Count, refused.Count));
        Assert.Equal(4.8f, Assert.Single(almost), 0.05f);
        // The full cooldown is 7 seconds, and the skin takes a quarter off: 7 * 0.75 = 5.25.
        Assert.Equal(5.25f, Assert.Single(ready), 0.05f);
    });

    // Frames of a sixteenth of a second run the cooldown down to exactly 0.
    [Theory]
    [InlineData(1f / 16)]
    [InlineData(1f / 60)]
    public void The_dash_is_announced_ready_once_whatever_the_frames(float frame) => Isolated.Run(() =>
    {
        using var game = Launch();
        var ready = DashManager.DashReady.Times();

        Assert.True(DashManager.Instance.UseDash());
        // Runs on to 8 seconds, past the 7 of the cooldown, so that a second announcement would be
        // caught.
        for (float waited = 0; waited < 8; waited += frame)
        {
            game.StepFor(frame);
        }

        Assert.Equal(7, Assert.Single(ready), 0.1f);
    });

    [Fact]
    public void A_double_dash_has_two_charges_that_come_back_one_by_one() => Isolated.Run(() =>
    {
        using var game = Launch(BoosterType.BoosterDoubleDash);
        var (started, almost) = (DashManager.DashStarted.Times(), DashManager.DashAlmostReady.Times());

        // The presses are about 1.5 seconds apart, too close for a charge to return, so the third
        // finds none.
        for (int press = 0; press < 3; press++)
        {
            game.Press(Key.D);
            game.Run(1.5f);
        }

        game.Run(10);
        Assert.Equal(2, started.Count);
        // The second charge starts to refill only when the first is back, 7 seconds later. Side by
        // side they would be about 1.5 seconds apart. Adding 0.02 lets a time that is a frame
        // early, such as 6.54, still round to 6.6.
        Assert.Equal([6.6, 13.6], almost.Select(time => Math.Round(time + 0.02, 1)));
    });

    [Fact]
    public void A_head_start_carries_the_dolphin_unharmed_and_deaf_to_input_to_its_distance() => Isolated.Run(() =>
    {
        using var game = Runs.Launch(seed: 1, BoosterType.BoosterHeadStart);
        var dashes = DashManager.DashStarted.Times();
        game.Run(1);
        // Right in the dolphin's path, so the run would be at risk if the head start did not
        // protect it.
        Put("Ship", 20, Dolphin.positionCached.Y);
        game.Press(Key.D);
        game.Press(Key.Space, 0.4f);
        // The depth has not changed after the leap key was held, so the press was ignored.
        Assert.Equal(-4, Dolphin.positionCached.Y);

        game.RunUntil(() => !DashManager.Instance.IsHeadStart);

        Assert.True(GameMaster.IsPlaying);
        Assert.Empty(dashes);
        Assert.InRange(Dolphin.Metres, 245, 265);
    });

    [Fact]
    public void Leaving_a_run_during_a_head_start_carries_nothing_into_the_next() => Isolated.Run(() =>
    {
        using var game = Runs.Launch(seed: 1, BoosterType.BoosterHeadStart);
        game.Run(1);

        game.StartAnotherRun();
        game.Press(Key.Space, 0.3f);
        game.Run(0.7f);

        // At its usual speed, and out of the water at the player's press.
        Assert.InRange(Dolphin.positionCached.X, 3, 5);
        Assert.False(Dolphin.isSwimming);
    });
}
