/*
 * Tests the two countdown displays, Counter with its text of days to seconds and StoperIndicator
 * with its hours and minutes. The wording is checked directly on BuildString, while the running
 * clocks are placed on a CanvasHost and moved on by host.Run.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

public class CountdownTests
{
    /// <summary>
    /// The number limits how many units are written, counted from the largest that is not zero. A
    /// zero after that stays, as in "1d 0h ", and seconds have two digits.
    /// </summary>
    [Theory]
    [InlineData("1.00:03:00", 2, "1d 0h ")]
    [InlineData("1.02:03:00", 3, "1d 2h 3m ")]
    [InlineData("05:03:10", 2, "5h 3m ")]
    [InlineData("00:03:07", 2, "3m 07s ")]
    [InlineData("00:00:45", 2, "45s ")]
    [InlineData("00:00:00", 2, "00s ")]
    public void A_time_is_written_in_its_largest_units(string span, int units, string text) =>
        Assert.Equal(text, new Counter { _significantDigits = units }.BuildString(TimeSpan.Parse(span)));

    [Fact]
    public void A_counter_calls_back_once_although_hidden_and_started_twice() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var counter = new Counter();
        var label = Text().With(counter);
        host.Show(ScreenOf(new Panel(), label));
        int calls = 0;

        counter.Set(PlatformServices.TrustedClock.UtcNow.AddSeconds(5.5), turnOn: true);
        counter.On(() => calls++);
        // About 3.4 seconds are left, shown rounded down as 03.
        host.Run(2.1f);
        Assert.Equal(" 03s  ", label.Text);

        label.Entity.SetActive(false);
        // The end falls while the label is hidden: the callback still comes once, but the text
        // stays as it was.
        host.Run(8);
        Assert.Equal((1, false, " 03s  "), (calls, counter.IsRunning, label.Text));
    });

    [Fact]
    public void The_minute_clock_rounds_up_and_rests_at_zero() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var clock = new StoperIndicator();
        host.Show(ScreenOf(new Panel(), Text().As(out clock._timerText).With(clock)));

        // 74 minutes and 2 seconds round up to 75 minutes, which is 01:15.
        clock.SetTime(74 * 60 + 2);
        Assert.Equal("01:15", clock._timerText.Text);
        clock.SetTime(2);
        // The run goes far past the end to show that the clock does not drop below zero.
        host.Run(63);
        Assert.Equal("00:00", clock._timerText.Text);
    });
}
