/*
 * Checks how an animator plays a graph of clips: poses, fades, clip events, triggers, speed, and
 * the calls that state behaviours get. Most tests build an AnimatorGraph, pass it to Rigged for a
 * model with one arm, move time by hand with Advance, then read the arm's position or a log. Tests
 * that need frames, Time.Scale or switching entities off run a HeadlessHost inside Isolated.Run.
 * The t that a track receives is the played fraction of its clip, from 0 to 1, not seconds.
 */
namespace Korvane.Tests.Engine;

public class AnimatorTests
{
    private static readonly int Go = Animator.Hash("Go");
    private static readonly int Again = Animator.Hash("Again");

    [Fact]
    public void Tracks_are_relative_to_the_rest_pose_and_a_fade_starts_from_the_pose_on_show()
    {
        // Low is 2 seconds long, so after 1 second t is 0.5 and its offset is -2. The arm rests at
        // x = 1 and no track moves x, so that 1 must survive every step.
        var graph = new AnimatorGraph();
        var low = graph.Add(new Clip("Low", 2).Move("arm", t => new Vector3(0, -4 * t, 0)));
        low.To(graph.Add(new Clip("High", 1).Move("arm", _ => new Vector3(0, 6, 0))), fadeSeconds: 1).When(Go);
        var (animator, arm) = Rigged(graph);

        animator.Advance(1);
        Assert.Equal(new Vector3(1, -2, 0), arm.LocalPosition);

        animator.SetBool(Go, true);
        animator.Advance(0.5f);
        // Halfway through the fade the arm is midway between the -2 on show and High's 6, which is
        // 2. Had Low gone on playing under the fade, it would have reached -3 and the result would
        // be 1.5.
        Assert.Equal(new Vector3(1, 2, 0), arm.LocalPosition);

        animator.Advance(5);
        Assert.Equal(new Vector3(1, 6, 0), arm.LocalPosition);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(100)]
    public void Events_fire_once_a_lap_and_time_carries_over_an_exit_whatever_the_step(int steps)
    {
        var log = new List<string>();
        // Again starts as 1 because the exit from Lap wants it false; only the second "end" makes
        // it so.
        var graph = new AnimatorGraph { Defaults = { [Again] = 1 } };
        var lap = graph.Add(new Clip("Lap", 1) { Loops = true }
            .At<Animator>(0, _ => log.Add("start"))
            .At<Animator>(1, animator =>
            {
                log.Add("end");
                // The entry is added before the count is read: the first end sees 2 and keeps
                // looping, the second sees 4 and opens the exit.
                animator.SetBool(Again, log.Count < 4);
            }));
        var last = graph.Add(new Clip("Last", 1).Move("arm", t => Vector3.UnitY * t)
            .At<Animator>(1, _ => log.Add("done")));
        lap.To(last).When(Again, false).After();
        var (animator, arm) = Rigged(graph);

        for (var i = 0; i < steps; i++)
        {
            // Any step count adds up to 2.25 seconds: two laps of 1 second and 0.25 left over for
            // Last, even when a single step crosses both laps.
            animator.Advance(2.25f / steps);
        }

        Assert.Equal(0.25f, arm.LocalPosition.Y, 0.001f);
        // Last ends within the first of these steps; the second shows that "done" does not fire
        // again.
        animator.Advance(1);
        animator.Advance(1);
        Assert.Equal(["start", "end", "start", "end", "done"], log);
    }

    [Fact]
    public void A_trigger_waits_for_a_transition_that_takes_it_and_behaviours_see_the_change()
    {
        var log = new List<string>();
        var graph = new AnimatorGraph();
        var idle = graph.Add(new Clip("Idle", 1));
        var hit = graph.Add(new Clip("Hit", 1));
        idle.Behaviours.Add(new Witness(log));
        hit.Behaviours.Add(new Witness(log));
        graph.FromAnyTo(hit).On(Go).When(Again, 2);
        var (animator, _) = Rigged(graph);

        // The trigger alone is not enough, since the transition also wants Again to be 2. It has
        // to stay set through this step for the later one to use it.
        animator.SetTrigger(Go);
        animator.Advance(0.1f);
        Assert.Equal("Idle", animator.StateName);

        animator.SetInt(Again, 2);
        animator.Advance(0.1f);
        // The extra step would log another change if the trigger had outlived the transition that
        // used it.
        animator.Advance(0.1f);
        Assert.Equal(["enter Idle", "exit Idle", "enter Hit"], log);
    }

    [Fact]
    public void Speed_real_time_and_disabling_act_on_copies_separately() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var (template, _) = Rigged(new AnimatorGraph(new Clip("Rise", 10).Move("arm", t => Vector3.UnitY * 10 * t)));
        var (fast, real) = (template.Entity.Copy().Require<Animator>(), template.Entity.Copy().Require<Animator>());
        fast.Speed = 4;
        real.InRealTime = true;
        Time.Scale = 0.5f;

        // One second at half scale gives fast 4 * 0.5 = 2 seconds of a clip that rises 1 unit a
        // second, while real ignores the scale and gets 1.
        host.Run(1);
        Assert.Equal(2, Height(fast), 0.1f);
        Assert.Equal(1, Height(real), 0.1f);

        // Switching off and on starts the graph over, so one frame later the arm is near 0 instead
        // of near 1.
        real.Entity.SetActive(false);
        real.Entity.SetActive(true);
        host.Step(1);
        Assert.Equal(0, Height(real), 0.1f);

        static float Height(Animator animator) => animator.Transform.Children[0].LocalPosition.Y;
    });

    [Fact]
    public void A_clip_player_rests_until_asked_and_replays_from_the_start()
    {
        // No t can be -1, so the value stays only while the clip has not been driven.
        var shown = -1f;
        var player = new Entity("panel").Add(
            new ClipPlayer { Clips = [new Clip("In", 1).Drive<ClipPlayer>("", (_, t) => shown = t)] });

        player.Advance(2);
        Assert.Equal(-1, shown);

        player.Play("In");
        // Two seconds overrun the 1 second clip, and t must stop at 1.
        player.Advance(2);
        Assert.Equal(1, shown);

        player.Play("In");
        player.Advance(0.25f);
        Assert.Equal(0.25f, shown);
    }

    [Fact]
    public void Playing_and_changing_state_allocate_nothing()
    {
        var graph = new AnimatorGraph();
        var spin = graph.Add(new Clip("Spin", 0.3f).Turn("arm", t => Vector3.UnitZ * t)
            .At<Animator>(1, a => a.SetTrigger(Go)));
        // Spin is the sole state and triggers itself at its end, so the loop below keeps going
        // through changes and fades.
        graph.FromAnyTo(spin, fadeSeconds: 0.2f).On(Go);
        var (animator, _) = Rigged(graph);
        // These steps let first-time allocations happen before the count is taken.
        animator.Advance(1);
        animator.Advance(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            animator.Advance(0.1f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Behaviours_hear_the_graph_begin_before_its_first_state_and_end_when_the_animator_stops() =>
        Isolated.Run(() =>
        {
            using var host = new HeadlessHost();
            var log = new List<string>();
            var graph = new AnimatorGraph();
            graph.Add(new Clip("Idle", 1)).Behaviours.Add(new GraphWitness(log));
            var animator = host.Add(new Animator { Graph = graph });

            host.Step();
            // The end is expected at once, with no further step.
            animator.Entity.SetActive(false);

            Assert.Equal(["begin Idle", "enter Idle", "end Idle"], log);
        });

    private static (Animator Animator, Transform Arm) Rigged(AnimatorGraph graph)
    {
        // The model is not added to the World here, so nothing but Advance moves it. The arm's
        // name must match the one the tracks use.
        var model = new Entity("model");
        var arm = model.AddChild("arm").Transform;
        arm.LocalPosition = Vector3.UnitX;
        return (model.Add(new Animator { Graph = graph }), arm);
    }

    private sealed class Witness(List<string> log) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => log.Add($"enter {animator.StateName}");

        public override void OnExit(Animator animator) => log.Add($"exit {animator.StateName}");
    }

    private sealed class GraphWitness(List<string> log) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => log.Add($"enter {animator.StateName}");

        public override void OnMachineEnter(Animator animator) => log.Add($"begin {animator.StateName}");

        public override void OnMachineExit(Animator animator) => log.Add($"end {animator.StateName}");
    }
}
