/*
 * Drives the dolphin's animator directly, without a running game, and checks its states and the
 * events that its clips raise. The tests set the flags and triggers that the game would set, then
 * advance time by hand. Time adds up over the calls, so the order of the steps matters.
 */
using Parameters = Korvane.PelorinRush.Consts.AnimationHashes;

namespace Korvane.Tests.Scenes;

public class DolphinMovesTests
{
    [Theory]
    [InlineData(0, "low")]
    [InlineData(1, "high somersault")]
    [InlineData(2, "high somersault somersault")]
    [InlineData(4, "high somersault somersault somersault somersault")]
    public void A_leap_turns_the_planned_somersaults_and_ends_level(int planned, string expected) => Isolated.Run(() =>
    {
        var heard = new List<string>();
        var animator = DolphinModel.Create(Skin.Default).Require<Animator>();
        var loops = 0;
        DolphinAnimationEvents.LowJumpSoundAnimationEvent.Add(() => heard.Add("low"));
        DolphinAnimationEvents.HighJumpSoundAnimationEvent.Add(() => heard.Add("high"));
        DolphinAnimationEvents.SomersaultDone.Add(() => heard.Add("somersault"));
        // Decides after each loop whether another follows. With four planned, the flag becomes
        // true, true and then false after the third loop, and the fourth somersault is turned with
        // the flag off.
        DolphinAnimationEvents.JumpLoopEnded.Add(
            () => animator.SetBool(Parameters.JumpingLoops, ++loops + 1 < planned));
        animator.SetBool(Parameters.isSwimming, false);
        animator.SetBool(Parameters.highJump, planned > 0);
        animator.SetBool(Parameters.JumpingLoops, planned > 1);

        // Allows 3.3 seconds for each somersault, and as much for a leap without any, less 0.2.
        // That makes 3.1 seconds for none or one, 6.4 for two and 13 for four.
        animator.Advance(Math.Max(planned, 1) * 3.3f - 0.2f);

        Assert.Equal(expected, string.Join(' ', heard));
        // After whole turns the root must be back within 2 of no rotation, or the dolphin would
        // swim on tilted.
        Assert.InRange(Rotations.Angle(animator.Transform.Find(Skeleton.Root)!.Rotation, Quaternion.Identity), 0, 2);
        animator.SetBool(Parameters.isSwimming, true);
        Assert.Equal("Swim", StateAfter(animator, 0.1f));
    });

    [Fact]
    public void A_head_start_a_death_in_the_air_and_a_continue_all_lead_back_to_swimming() => Isolated.Run(() =>
    {
        var animator = DolphinModel.Create(Skin.Default).Require<Animator>();

        animator.SetBool(Parameters.isHeadStart, true);
        animator.SetTrigger(Parameters.DashStarted);
        // Five seconds on, the head start still holds, since it ends with its flag and not with
        // time.
        Assert.Equal("HeadStart", StateAfter(animator, 5));
        animator.SetBool(Parameters.isHeadStart, false);
        Assert.Equal("Swim", StateAfter(animator, 0.1f));

        animator.SetBool(Parameters.isSwimming, false);
        animator.SetTrigger(Parameters.Died);
        Assert.Equal("Death", StateAfter(animator, 10));
        animator.SetBool(Parameters.isSwimming, true);
        animator.SetTrigger(Parameters.Continued);
        // The way back from death still plays after 2 seconds and must have reached swimming a
        // second later.
        Assert.Equal("Return", StateAfter(animator, 2));
        Assert.Equal("Swim", StateAfter(animator, 1));
    });

    private static string StateAfter(Animator animator, float seconds)
    {
        animator.Advance(seconds);
        return animator.StateName;
    }
}
