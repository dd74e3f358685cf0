/*
 * Tests behaviours attached to animator states: one is called directly on an animator with an
 * empty graph, the other runs through Advance on a graph of two clips.
 */
using Korvane.Common.StateBehaviours;

namespace Korvane.Tests.Core;

public class StateBehaviourTests
{
    [Fact]
    public void A_random_parameter_that_must_not_repeat_still_takes_every_value() => Isolated.Run(() =>
    {
        var animator = new Animator { Graph = new AnimatorGraph() };
        var behaviour = new SetRandomInt("Pose", min: 0, max: 2, dontRepeat: true);

        // The list is read three times below, so ToList is needed to keep each reading from
        // drawing new numbers.
        var values = Enumerable.Range(0, 50).Select(_ =>
        {
            behaviour.OnEnter(animator);
            return animator.GetInt(Animator.Hash("Pose"));
        }).ToList();

        Assert.DoesNotContain(values.Zip(values.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal([0, 1, 2], values.Distinct().Order());
    });

    [Fact]
    public void An_integer_set_on_entering_a_state_is_set_also_as_its_graph_begins() => Isolated.Run(() =>
    {
        var graph = new AnimatorGraph(new Clip("Idle", 1));
        // The behaviour belongs to Hit, which is never entered here: 0.1 seconds leave the
        // animator in Idle, yet Ready must already be 1.
        graph.Add(new Clip("Hit", 1)).Behaviours.Add(new SetInt("Ready", 1));
        var animator = new Animator { Graph = graph };

        animator.Advance(0.1f);

        Assert.Equal(("Idle", 1), (animator.StateName, animator.GetInt(Animator.Hash("Ready"))));
    });
}
