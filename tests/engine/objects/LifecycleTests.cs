/*
 * Checks when entities and components get their hooks, in which order, and what a failure, stopped
 * time or the background changes. Hooks are read from the Probe journal, which is emptied between
 * stages so that each comparison covers one stage. The last test covers transforms instead.
 */
namespace Korvane.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void A_tree_is_dormant_until_added_then_runs_its_hooks_in_order() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var root = new Entity("a");
        root.Add<Probe>();
        root.AddChild("b").Add<Probe>();
        host.Step();
        Assert.Equal("", Probe.TakeJournal());

        World.Add(root);
        // Create and enable run inside World.Add, entity by entity. The later hooks run in the
        // frame, each kind across the whole tree, parent first, before the next kind begins.
        Assert.Equal("a.create a.enable b.create b.enable", Probe.TakeJournal());
        host.Step();
        Assert.Equal("a.start b.start a.physics b.physics a.update b.update a.late b.late", Probe.TakeJournal());

        root.Destroy();
        // Destroy only marks the tree: it still exists and gets one more full frame, then all
        // disables run before the destroys.
        Assert.True(root.Exists());
        host.Step();
        Assert.EndsWith("b.late a.disable b.disable a.destroy b.destroy", Probe.TakeJournal());
        Assert.False(root.Exists());
        Assert.Null(World.Find<Probe>());
    });

    [Fact]
    public void A_component_switched_off_mid_frame_misses_its_turn_and_starts_only_once() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        Probe first = World.Add(new Entity("a")).Add<Probe>();
        Probe second = World.Add(new Entity("b")).Add<Probe>();
        // Restarting before the first frame must not queue a second start.
        first.Entity.RestartComponents();
        second.Entity.RestartComponents();
        // Entity a updates first, so b is switched off after both have started but before its own
        // update.
        first.Updating = () => second.Entity.SetActive(false);
        host.Step();

        Assert.Single(Probe.Journal, "b.start");
        Assert.DoesNotContain("b.update", Probe.Journal);
    });

    [Fact]
    public void An_exception_in_a_hook_lets_the_frame_finish_and_then_fails_the_step() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        World.Add(new Entity("a")).Add<Probe>().Updating = () => throw new FormatException();
        World.Add(new Entity("b")).Add<Probe>();

        // The hook's exception arrives as the inner one, and only after the other entities have
        // finished the frame.
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(() => host.Step()).InnerException);
        Assert.Contains("b.late", Probe.Journal);
    });

    [Fact]
    public void Stopped_time_runs_no_physics_and_the_background_runs_nothing() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        World.Add(new Entity("a")).Add<Probe>();
        host.Step();
        Probe.TakeJournal();

        Time.Scale = 0;
        host.Step();
        Application.SetBackground(true);
        host.Step();
        // At scale 0 the frame still updates but skips physics. In the background the only entry
        // is the pause, and the step adds none.
        Assert.Equal("a.update a.late a.pause", Probe.TakeJournal());
    });

    [Fact]
    public void Reparenting_keeps_the_world_placement() => Isolated.Run(() =>
    {
        Transform parent = World.Add(new Entity("parent")).Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(20, 30, 40), new(2));
        // The child is placed in the world before it gets a parent that is moved, turned and
        // scaled by 2, so its local values must change to keep it there.
        Transform child = World.Add(new Entity("child")).Transform;
        (child.Position, child.EulerAngles) = (new(5, 0, 0), new(10, 200, 90));

        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(10, 200, 90), child.EulerAngles) < 1e-2f);
        Assert.Equal(Vector3.One, child.WorldScale);
        // Moving the parent shows that the child is really attached: its y goes from 0 to 1.
        parent.Position += Vector3.UnitY;
        Assert.Equal(1, child.Position.Y, 1e-4f);
    });
}
