using static Korvane.Tests.Progression.ProgressionHost;

namespace Korvane.Tests.Progression;

public class WheelTests
{
    private static WheelOfFortuneManager Wheel => WheelOfFortuneManager.Instance;

    [Fact]
    public void A_roll_on_a_border_goes_to_the_earlier_sector()
    {
        WOFRewardData[] sectors = [new(1, default), new(1, default), new(2, default)];

        var picks = Enumerable.Range(0, 4).Select(roll => WheelOfFortuneManager.SectorAt(sectors, roll));

        Assert.Equal([0, 0, 1, 2], picks);
    }

    [Fact]
    public void Free_spins_are_announced_as_they_come_and_a_claim_keeps_the_time_already_waited() => Launch(host =>
    {
        var start = Wheel.LastFreeSpinTime;
        var announced = new List<int>();
        WheelOfFortuneManager.FreeSpinReady.Add(() => announced.Add(Wheel.GetFreeSpinsCount()));
        host.Run(119);
        Wheel.ClaimFreeSpins();
        Assert.False(Wheel.UseSpin());

        host.Run(2);
        host.StayAway(TimeSpan.FromSeconds(129));
        Wheel.ClaimFreeSpins();

        Assert.Equal([1, 2], announced);
        Assert.Equal((2, start.AddSeconds(360)), (Wheel.SpinCount, Wheel.NextFreeSpinTime));
    });

    [Fact]
    public void A_long_absence_brings_one_full_stack()
    {
        using var data = new TempFolder();
        Launch(_ => { }, data);

        Launch(_ =>
        {
            Wheel.ClaimFreeSpins();
            Wheel.ClaimFreeSpins();
            Assert.Equal(3, Wheel.SpinCount);
            Assert.Equal(PlatformServices.TrustedClock.UtcNow.AddSeconds(120), Wheel.NextFreeSpinTime);
        }, data, later: TimeSpan.FromHours(2));
    }

    [Fact]
    public void Taking_the_cloud_copy_takes_its_spins_and_its_clock() => Launch(host =>
    {
        var cloudAnchor = Wheel.LastFreeSpinTime;
        var cloud = host.CloudCopy();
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
