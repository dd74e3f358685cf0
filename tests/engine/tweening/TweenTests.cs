/*
 * Checks tweens, sequences, punches, shakes and eases by the values they write as time advances.
 * Most tests start a tween on a local variable or a Transform, let a HeadlessHost run for a number
 * of seconds or frames, and then read the value back. Finished tweens are killed unless KeepAlive
 * was called, so the tests that restart or reverse one ask for that first.
 */
namespace Korvane.Tests.Engine;

public class TweenTests
{
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void Loops_follow_the_delay_by_their_kind(LoopKind kind, float inSecondLoop, float end) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        float value = 0;
        Tween tween = Tween.To(() => value, v => value = v, 10f, 1)
            .WithEase(Ease.Linear).WithDelay(1).WithLoops(2, kind);

        // The delay takes 1 second, once, and the first loop another, which leaves 0.25 of the
        // second loop: Restart gives 0 + 2.5, Yoyo 10 - 2.5 and Incremental 10 + 2.5.
        host.Run(2.25f);
        Assert.Equal(inSecondLoop, value, 0.01f);
        host.Run(0.75f);
        Assert.Equal((end, true), (value, tween.IsKilled));
    });

    [Fact]
    public void A_callback_that_pauses_its_sequence_holds_it_there_however_long_the_step() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int later = 0;
        // At this scale one frame covers more than 16 seconds of sequence time, far past both
        // intervals, so the pause has to take effect in the middle of a step.
        var sequence = new Sequence { TimeScale = 1000 };
        sequence.AppendInterval(1).AppendCallback(sequence.Pause).AppendInterval(1).AppendCallback(() => later++);

        host.Step(2);
        Assert.Equal((1f, 0), (sequence.Position, later));

        sequence.Play();
        // Resuming must not call the pause at position 1 again, or the sequence would stay held
        // there.
        host.Step();
        Assert.Equal((true, 1), (sequence.IsComplete, later));
    });

    [Fact]
    public void A_sequence_completes_in_order_once_and_rewinds_to_its_first_values() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int value = 1;
        var seen = new List<int>();
        Sequence sequence = new Sequence()
            .AppendCallback(() => seen.Add(value))
            .Append(Tween.To(() => value, v => value = v, 10, 1))
            .AppendCallback(() => seen.Add(value))
            .Append(Tween.To(() => value, v => value = v, 5, 1).Relative())
            .OnComplete(() => seen.Add(value))
            .KeepAlive();

        host.Run(0.5f);
        sequence.Complete();
        // The second call must not raise OnComplete again, nor may the run after it.
        sequence.Complete();
        host.Run(2);
        sequence.Restart();
        host.Run(2);

        // The relative tween starts from the 10 that the first one left, hence 15. Restart puts
        // the value back to 1 before the first callback reads it, so both passes match.
        Assert.Equal([1, 10, 15, 1, 10, 15], seen);
    });

    [Fact]
    public void Only_real_time_tweens_run_while_paused_and_none_outlives_its_target() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        Transform target = World.Add(new Entity("target")).Transform;
        Time.Scale = 0;
        target.TweenLocalMove(Vector3.One, 1).OnComplete(() => Assert.Fail("Its target was destroyed."));
        Tween grow = target.TweenScale(0, 1).From().InRealTime().KeepAlive();
        // From applies the starting value at once, before a frame has run.
        Assert.Equal(Vector3.Zero, target.LocalScale);

        host.Run(1);
        Assert.Equal((Vector3.Zero, Vector3.One), (target.LocalPosition, target.LocalScale));
        grow.PlayBackwards();
        host.Run(1.1f);
        Assert.Equal((Vector3.Zero, false), (target.LocalScale, grow.IsPlaying));

        target.Entity.Destroy();
        Time.Scale = 1;
        // Long enough for the move, now unpaused, to have completed and failed the test if it had
        // outlived its target.
        host.Run(2);
    });

    [Fact]
    public void A_punch_reaches_its_strength_and_leaves_no_trace() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        Transform target = World.Add(new Entity("target")).Transform;
        target.TweenPunchScale(new Vector3(0.1f), 0.2f, vibrato: 5, elasticity: 0.2f);

        host.Run(0.1f);
        Assert.Equal(1.1f, target.LocalScale.X, 0.001f);
        host.Run(0.1f);
        // Compared without a tolerance: the end must restore the scale exactly, or repeated
        // punches would add up.
        Assert.Equal(Vector3.One, target.LocalScale);
    });

    [Fact]
    public void A_shake_keeps_to_the_axes_of_its_strength_and_dies_away_where_it_began() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        Transform target = World.Add(new Entity("target")).Transform;
        target.LocalPosition = new Vector3(5, 5, 5);
        target.TweenShakePosition(0.4f, new Vector3(0, 15, 0), vibrato: 40);

        float highest = 0;
        // The 30 frames last 0.5 seconds, so the loop sees the whole 0.4 second shake and its end.
        for (int frame = 0; frame < 30; frame++)
        {
            host.Step();
            Vector3 offset = target.LocalPosition - new Vector3(5);
            Assert.Equal((0f, 0f), (offset.X, offset.Z));
            highest = MathF.Max(highest, MathF.Abs(offset.Y));
        }

        // The lower bound rejects a shake too weak to notice, the upper one a shake beyond its
        // strength.
        Assert.InRange(highest, 5, 15);
        Assert.Equal(new Vector3(5), target.LocalPosition);
    });

    [Fact]
    public void Every_ease_leaves_0_and_reaches_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        for (int i = 0; i < 1000; i++)
        {
            // Samples a thousandth apart may differ by 0.03, which lets steep curves pass but
            // catches a sudden step.
            Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.03f);
        }
    });
}
