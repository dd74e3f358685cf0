/*
 * Wires the dolphin's clips into a state graph, built once by the static initializer and handed by
 * DolphinModel to each model. Swim is the hub that leaps, deaths, comebacks and dashes lead back
 * to. Where the conditions of two transitions from a state overlap, only their order here tells
 * them apart.
 */
using Parameters = Korvane.PelorinRush.Consts.AnimationHashes;

namespace Korvane.PelorinRush.Scenes;

/// <summary>How the dolphin goes from move to move. All skins share it.</summary>
internal static class DolphinGraph
{
    public static AnimatorGraph Instance { get; } = Build();

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph { Defaults = { [Parameters.isSwimming] = 1 } };
        var swim = graph.Add(DolphinClips.Swim());
        AddLeaps(graph, swim);

        var death = graph.Add(DolphinClips.Death());
        graph.FromAnyTo(death, 0.05f).On(Parameters.Died);
        death.To(swim, 0.5f).When(Parameters.isSwimming).After();

        var comeback = graph.Add(DolphinClips.Return());
        graph.FromAnyTo(comeback).On(Parameters.Continued);
        comeback.To(swim, 0.2f).After();

        var dash = graph.Add(DolphinClips.Dash());
        var headStart = graph.Add(DolphinClips.HeadStart());
        graph.FromAnyTo(dash, 0.08f).On(Parameters.DashStarted);
        dash.To(headStart, 0.1f).When(Parameters.isHeadStart).After();
        // Has no condition of its own, so it also holds during a head start and has to stay below
        // the transition to headStart.
        dash.To(swim, 0.15f).After();
        headStart.To(swim, 0.3f).When(Parameters.isHeadStart, false);
        return graph;
    }

    private static void AddLeaps(AnimatorGraph graph, AnimatorState swim)
    {
        var hop = graph.Add(DolphinClips.Hop());
        var only = graph.Add(DolphinClips.OnlySomersault());
        var first = graph.Add(DolphinClips.FirstSomersault());
        var middle = graph.Add(DolphinClips.MiddleSomersault());
        var last = graph.Add(DolphinClips.LastSomersault());

        swim.To(hop, 0.4f).When(Parameters.isSwimming, false).When(Parameters.highJump, false);
        swim.To(first, 0.4f).When(Parameters.isSwimming, false).When(Parameters.JumpingLoops);
        // The fallback for a high jump without JumpingLoops; its condition also holds whenever one
        // of the two above does.
        swim.To(only, 0.4f).When(Parameters.isSwimming, false);
        // JumpingLoops counts as a lap ends: cleared during the first lap it gives two turns,
        // cleared during the first middle lap three.
        first.To(last).When(Parameters.JumpingLoops, false).After();
        first.To(middle).After();
        middle.To(last).When(Parameters.JumpingLoops, false).After();
        foreach (var airborne in new[] { hop, only, first, middle, last })
        {
            // Without After, landing cuts a leap short at any point of its clip.
            airborne.To(swim, 0.2f).When(Parameters.isSwimming);
        }
    }
}
