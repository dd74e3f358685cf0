/*
 * Tests how a quality level is picked from a device table, how low power overrides it, and what
 * the device reports to analytics. The first test is a plain calculation; the others run game time
 * on a CoreHost, since the effects show only as it passes.
 */
using static Korvane.QualityManager;

namespace Korvane.Tests.Core;

public class QualityTests
{
    [Theory]
    [InlineData(8, 2000, QualityLevel.HIGH)]
    [InlineData(8, 2400, QualityLevel.ULTRA)]
    [InlineData(1, 3000, QualityLevel.LOW)]
    public void A_device_gets_the_highest_level_whose_demands_it_meets(int cores, int megahertz, QualityLevel level)
    {
        // Each entry lists megahertz, then cores, and both must be met: 8 cores at 2000 MHz miss
        // the 2400 of ULTRA but pass HIGH.
        Entry[] table =
            [new(2400, 8, QualityLevel.ULTRA), new(1800, 4, QualityLevel.HIGH), new(1000, 2, QualityLevel.MED)];

        Assert.Equal(level, LevelFor(table, cores, megahertz));
    }

    [Fact]
    public void Stored_low_power_lowers_quality_and_frame_rate_until_it_is_switched_off() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        // Stored before the manager is added, so it must apply from the start, over the HIGH level
        // set below.
        IsLowQuality = true;
        host.Add(new QualityManager { androidLevels = [new(0, 1, QualityLevel.HIGH)] });
        var ornament = host.Add(new DisableBelowQuality { minLevel = QualityLevel.MED }).Entity;
        host.Run(1.1f);
        Assert.Equal((0, 30, false), (QualitySettings.Index, Application.TargetFrameRate, ornament.ActiveSelf));

        PlatformServices.Console.Execute("SetLowPower false");
        host.Run(1.1f);

        Assert.Equal((2, 60, true), (QualitySettings.Index, Application.TargetFrameRate, ornament.ActiveSelf));
    });

    [Fact]
    public void The_device_is_reported_once_and_the_frame_rate_every_ten_seconds() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        host.AddAnalytics();
        host.Add(new DeviceSpecsManager());

        // Covers the reports at 10 and 20 seconds but not a third at 30.
        host.Run(21);

        Assert.Equal("> 2048", Assert.Single(host.Events("device_specs")).GetProperty("systemMemory").GetString());
        Assert.Equal([60, 60], host.Events("fps").Select(report => Math.Round(report.GetProperty("min").GetDouble())));
    });
}
