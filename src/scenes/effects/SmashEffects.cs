/*
 * Assembles the entity shown when an obstacle is smashed: the remains model, a FuelRemain
 * component and a set of particle bursts under one "Smash" root. The bursts start from the shared
 * presets in Emitters and override just the values that differ, so a change to a preset shows here
 * too.
 */
using static Korvane.PelorinRush.Scenes.Emitters;

namespace Korvane.PelorinRush.Scenes;

/// <summary>What flies apart when a dash goes through an obstacle.</summary>
internal static class SmashEffects
{
    public static Entity CreateSmash()
    {
        var smash = new Entity("Smash");
        // This one instance goes to both the remains model and FuelRemain's _fadeMat; giving
        // either its own material would cut the link between them.
        var fading = new Material(Material.Lit, BlendMode.Alpha)
        {
            WritesDepth = true,
            RenderQueue = RenderQueues.Effects - 1,
        };
        smash.AddChild(RemainsModel.Create(fading));
        smash.Add(new FuelRemain { _fadeMat = fading });
        smash.AddBurst("Flash", Specks.Light, 1, 0.25f, Swell(7, "#FFD890C0"));
        smash.AddBurst("Wave", Specks.Ring, 1, 0.35f, Swell(6, "#FFFFFF"));
        smash.AddBurst("Puffs", Specks.Disc, 10, (0.3f, 0.5f), Foam with
        {
            Shape = EmitterShape.Circle(0.4f),
            Speed = (6, 10),
            Size = (0.5f, 1),
            Acceleration = default,
            Drag = 5,
        });
        smash.AddBurst("Stars", Specks.Star, 8, (0.5f, 0.8f), Stars with
        {
            Colors = Tints("#FFC928", "#FFE680", "#FF9A3C"),
        }).At((0, 0, -0.5));
        smash.AddBurst("Bubbles", Specks.Bubble, 14, (0.8f, 1.4f), Bubbles with { Speed = (2, 7) });
        return smash;
    }
}
