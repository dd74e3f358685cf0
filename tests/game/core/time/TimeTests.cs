/*
 * Checks delayed calls and slow motion against pauses, on a CoreHost whose clock moves only as the
 * tests call Run or Step. PauseManager stops game time while real time goes on, and PauseFor wraps
 * a pause for the slow-motion tests. These read the result from Time.Scale and Time.FixedStep.
 */
namespace Korvane.Tests.Core;

public class TimeTests
{
    [Fact]
    public void Only_real_time_calls_come_during_a_pause_and_aborted_ones_never() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var calls = new List<string>();
        PauseManager.SetPause(true);
        var game = Timer.InvokeDelayed(1, () => calls.Add("game"));
        Timer.InvokeDelayed(1, () => calls.Add("real"), timeScaleIndependent: true);
        // A delay of 0 is not run at once: the call waits for a step of the host, which leaves
        // time to abort it.
        var aborted = Timer.InvokeDelayed(0, () => calls.Add("aborted"));
        Assert.True(aborted.Abort());

        host.Run(2);
        Assert.Equal(["real"], calls);
        PauseManager.SetPause(false);
        host.Run(1.1f);

        Assert.Equal(["real", "game"], calls);
        Assert.Equal((true, false), (game.isDone, game.Abort()));
        // Aborting again still gives true, and an aborted call does not count as done. A call that
        // has run gives false.
        Assert.Equal((false, true), (aborted.isDone, aborted.Abort()));
    });

    [Fact]
    public void Slow_motion_factors_multiply_and_outlast_a_pause() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var time = TimeManager.Instance;
        Array.ForEach([0.5f, 0.15f, 0.15f], time.ApplySloMo);
        // Takes away one of the two equal factors, leaving 0.5 × 0.15 = 0.075.
        time.RemoveSloMo(0.15f);
        host.Run(0.2f);
        var midway = Time.Scale;
        Assert.InRange(midway, 0.1f, 0.9f);

        PauseFor(host, seconds: 1);
        host.Step();
        // The scale glides to its target, and after the pause it goes on from where it was, not
        // from 1.
        Assert.InRange(Time.Scale, 0.1f, midway);

        host.Run(1);
        PauseFor(host, seconds: 1);
        Assert.Equal(0.075f, Time.Scale, 1e-5f);
        Assert.Equal(0.075f / 60, Time.FixedStep, 1e-6f);

        time.RemoveSloMo(0.5f);
        time.ClearSloMo();
        host.Run(1);
        Assert.Equal((1, 1f / 60), (Time.Scale, Time.FixedStep));
    });

    // A death can come in the frame that the pause button was pressed, after the pause.
    [Theory]
    [InlineData("removed")]
    [InlineData("cleared")]
    public void A_freeze_lifted_during_a_pause_ends_only_with_the_pause(string how) => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        var time = TimeManager.Instance;
        time.ApplySloMo(0);
        host.Run(1);

        // No step follows the pause, so the scale must be back at 1 as soon as SetPause(false)
        // returns.
        PauseFor(host, seconds: 1, meanwhile: how == "removed" ? () => time.RemoveSloMo(0) : time.ClearSloMo);

        Assert.Equal((1, 1f / 60), (Time.Scale, Time.FixedStep));
    });

    private static void PauseFor(CoreHost host, float seconds, Action? meanwhile = null)
    {
        PauseManager.SetPause(true);
        // Runs inside the pause. The check below then shows that it did not set time going.
        meanwhile?.Invoke();
        host.Run(seconds);
        Assert.Equal(0, Time.Scale);
        PauseManager.SetPause(false);
    }
}
