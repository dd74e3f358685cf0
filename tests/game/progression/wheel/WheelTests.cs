/*
 * Checks how the wheel maps a roll to a sector and how free spins build up with time. The first
 * test calls the static lookup directly, while the others launch a host, move the clock and read
 * the manager through its singleton. Free spins are counted in whole 120-second delays from the
 * anchor LastFreeSpinTime, so most expectations are offsets from it.
 */
using static Korvane.Tests.Progression.ProgressionHost;

namespace Korvane.Tests.Progression;

public class WheelTests
{
    private static WheelOfFortuneManager Wheel => WheelOfFortuneManager.Instance;

    [Fact]
    public void A_roll_on_a_border_goes_to_the_earlier_sector()
    {
        // With weights 1, 1 and 2 the sectors end at 1, 2 and 4. Rolls 1 and 2 sit on borders and
        // go to sectors 0 and 1; roll 3 lies inside sector 2.
        WOFRewardData[] sectors = [new(1, default), new(1, default), new(2, default)];

        var picks = Enumerable.Range(0, 4).Select(roll => WheelOfFortuneManager.SectorAt(sectors, roll));

        Assert.Equal([0, 0, 1, 2], picks);
    }

    [Fact]
    public void The_timer_calls_at_each_whole_delay_and_a_claim_keeps_the_time_already_waited() => Launch(host =>
    {
        var start = Wheel.LastFreeSpinTime;
        host.Run(1);
        var announced = new List<int>();
        WheelOfFortuneManager.FreeSpinReady.Add(() => announced.Add(Wheel.GetFreeSpinsCount()));

        // Brings the wait to about 119 seconds, just short of one delay; the next 1.1 seconds
        // cross it.
        host.Run(118);
        Assert.Equal((0, start.AddSeconds(120)), (Wheel.GetFreeSpinsCount(), Wheel.NextFreeSpinTime));
        Assert.Empty(announced);
        host.Run(1.1f);
        Assert.Equal(1, announced[^1]);

        // About 250 seconds have now passed since the anchor: two whole delays and some 10
        // seconds. The claim moves the anchor by 240 seconds, not to the present, so the remainder
        // counts towards the third spin.
        host.StayAway(TimeSpan.FromSeconds(130));
        Wheel.ClaimFreeSpins();
        Assert.Equal(2, announced[^1]);
        Assert.Equal((2, start.AddSeconds(240)), (Wheel.SpinCount, Wheel.LastFreeSpinTime));

        int calls = announced.Count;
        host.Run((float)(start.AddSeconds(360) - PlatformServices.TrustedClock.UtcNow).TotalSeconds - 0.1f);
        Assert.Equal(calls, announced.Count);
        host.Run(0.2f);
        Assert.Equal(1, announced[^1]);
    });

    [Fact]
    public void A_long_absence_brings_one_full_stack()
    {
        using var data = new TempFolder();
        Launch(_ => { }, data);

        Launch(host =>
        {
            var announced = new List<int>();
            WheelOfFortuneManager.FreeSpinReady.Add(() => announced.Add(Wheel.GetFreeSpinsCount()));
            // Two hours hold 60 delays, yet the stack stops at 3 and the second claim adds
            // nothing.
            Wheel.ClaimFreeSpins();
            Wheel.ClaimFreeSpins();
            Assert.Equal(3, Wheel.SpinCount);
            Assert.Equal(PlatformServices.TrustedClock.UtcNow.AddSeconds(120), Wheel.NextFreeSpinTime);

            // The claim leaves the anchor on the clock, and the timer calls on the next frame.
            host.Step();
            Assert.Equal([0], announced);
        }, data, later: TimeSpan.FromHours(2));
    }

    [Fact]
    public void Taking_the_cloud_copy_takes_its_spins_and_its_clock() => Launch(host =>
    {
        var cloudAnchor = Wheel.LastFreeSpinTime;
        var cloud = host.CloudCopy();
        // After 250 seconds away the claim empties the stack. The older copy restores the old
        // anchor, from which two delays can be claimed again.
        host.StayAway(TimeSpan.FromSeconds(250));
        Wheel.ClaimFreeSpins();

        host.TakeCloudCopy(cloud);

        Assert.Equal((cloudAnchor, 2), (Wheel.LastFreeSpinTime, Wheel.GetFreeSpinsCount()));
    });

    [Fact]
    public void The_tutorial_gives_a_spin_only_to_a_player_without_one() => Launch(_ =>
    {
        Array.ForEach(["Other", "AddFreeSpin", "AddFreeSpin"], TutorialManager.TutorialEvent.Invoke);

        Assert.Equal(1, Wheel.SpinCount);
    });
}
