/*
 * Checks when a component's routines and delayed calls advance, by running a headless host for a
 * set time and comparing frame and call counts.
 */
namespace Korvane.Tests.Engine;

public class RoutineTests
{
    [Fact]
    public void Waits_follow_their_own_clocks() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var frames = new List<int>();
        Time.Scale = 0.5f;
        World.Add(new Entity("owner")).Transform.StartRoutine(Steps());
        host.Run(4);
        // Counted at half scale and 60 frames a second: NextFrame takes 1 frame, Seconds(1) takes
        // 120, RealSeconds(1) ignores the scale and takes 60, and EndOfFrame resumes within frame
        // 181.
        Assert.Equal([0, 1, 121, 181, 181], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits = [Wait.NextFrame, Wait.Seconds(1), Wait.RealSeconds(1), Wait.EndOfFrame, Wait.NextFrame];
            foreach (Wait wait in waits)
            {
                frames.Add(Time.FrameCount);
                yield return wait;
            }
        }
    });

    [Fact]
    public void Switching_off_ends_routines_but_not_invocations() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        Transform owner = World.Add(new Entity("owner")).Transform;
        int calls = 0;
        Action count = () => calls++;
        // Long enough to outlast both runs, so only the switching off can have ended it.
        Routine routine = owner.StartRoutine(Enumerable.Repeat(Wait.NextFrame, 999).GetEnumerator());
        owner.InvokeRepeating(count, 0.5f, 0.25f);

        owner.Entity.SetActive(false);
        host.Run(1);
        owner.CancelInvoke(count);
        host.Run(1);

        Assert.False(routine.IsRunning);
        // The calls fell due at 0.5, 0.75 and 1 second; CancelInvoke kept the second run from
        // adding more.
        Assert.Equal(3, calls);
    });
}
