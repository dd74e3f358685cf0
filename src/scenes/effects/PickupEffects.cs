/*
 * Makes the pickup effect: a ring that breaks up on a billboard, plus a few bubbles. Create builds
 * the objects and gives them to a PickupBlow component. SharedAnimation draws the ring's frames
 * and pairs them with the Burst material, which the quads of all pickups share, so one animation
 * serves them together.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The bubble that bursts where something was picked up.</summary>
internal static class PickupEffects
{
    /// <summary>
    /// Progress runs from 0 to 5/6 and never reaches 1, where the arcs would have no length.
    /// </summary>
    private const int Frames = 6;

    private static readonly Material Burst = Specks.Of(Texture.White);

    /// <summary>
    /// Each call draws all frames anew. The cast to float matters: whole-number division would give
    /// 0 for every frame.
    /// </summary>
    public static FishBubbleBlowAnimation SharedAnimation() => new()
    {
        _frames = [.. Enumerable.Range(0, Frames).Select(frame => Frame((float)frame / Frames))],
        _material = [Burst],
    };

    public static Entity Create(string name, float size)
    {
        // Scales ring and bubbles together, so a size of 1.9 makes the quad 3.8 wide.
        var effect = new Entity(name) { Transform = { LocalScale = new Vector3(size) } };
        Entity bubble = effect.AddChild("Bubble");
        bubble.Transform.LocalScale = new Vector3(2);
        bubble.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = Burst, IsBillboard = true });
        ParticleStyle fizz = Emitters.Bubbles with { Shape = EmitterShape.Circle(0.7f), Speed = 1.5f };
        ParticleSystem bubbles = effect.AddBurst("Bubbles", Specks.Bubble, 4, (0.4f, 0.7f), fizz).OnCue();
        effect.Add(new PickupBlow { _animationObject = bubble, _particleSystem = bubbles });
        return effect;
    }

    /// <summary>A ring that widens and breaks into beads.</summary>
    private static Texture Frame(float progress) => Specks.Drawn(
        canvas =>
        {
            const int pieces = 8;
            // The arcs shorten with the square of what is left: 45 degrees at the start, which
            // closes the ring, 11.25 at half way and 1.25 in the last frame.
            double span = 360.0 / pieces * (1 - progress) * (1 - progress);
            for (int piece = 0; piece < pieces; piece++)
            {
                double middle = 360.0 * piece / pieces;
                canvas.Draw(
                    Brushes.Line("#FFF8D8", 0.13 - 0.05 * progress),
                    Outlines.Arc(0.5 + 0.45 * Math.Sqrt(progress), middle - span / 2, middle + span / 2, 4));
            }
        },
        size: 96);
}
