/*
 * Builds the effects that cover the view, under one object held in front of the camera. AddTo
 * places that object, then adds dash streaks, the gold rush and the shark warning beneath it, so
 * their positions are all relative to it. Nothing shows at first: the streams are switched off and
 * the warning is on cue, each with a component that listens for its moment.
 */
using static Korvane.PelorinRush.Scenes.Emitters;

namespace Korvane.PelorinRush.Scenes;

/// <summary>What fills the screen: the streaks of a dash, the glitter of a gold rush, the shark warning.</summary>
internal static class ScreenEffects
{
    public static void AddTo(Entity camera)
    {
        // At this distance the view is about 16 by 9.
        Entity screen = camera.AddChild("Screen effects");
        // Sizes further down rest on this distance; things placed at a greater z need larger
        // boxes, as the view widens with depth.
        screen.Transform.LocalPosition = new Vector3(0, 0, 12.4f);
        AddDashStreaks(screen);
        AddGoldRush(screen);
        AddSharkWarning(screen);
    }

    private static void AddDashStreaks(Entity screen)
    {
        Entity canvasUnits = screen.AddChild("Canvas units");
        canvasUnits.Transform.LocalPosition = new Vector3(9, 0, 0);
        // The inverse of PhoneScale, so that a child scaled by exactly PhoneScale ends up at its
        // natural size.
        canvasUnits.Transform.LocalScale = new Vector3(1 / DashParticlesScaler.PhoneScale);
        // The parent's x of 9 is beyond the right edge at 8, so streaks start unseen and cross
        // towards negative x. They stay in local space and so keep pace with the camera.
        canvasUnits.AddStream("Dash streaks", Specks.Streak, rate: 70, 0.45f, new ParticleStyle
        {
            InWorldSpace = false,
            Shape = EmitterShape.Fan(-Vector3.UnitX, 0, box: new Vector3(6, 9, 0)),
            Speed = (32, 48),
            Size = (0.04f, 0.12f),
            Stretch = 0.1f,
            Colors = Tints("#FFFFFFB0", "#D8FBFF70"),
            AlphaOverLife = Envelope.RiseAndFall(0.1f, 0.7f),
        }).SwitchedOff().With<DashParticles>().With<DashParticlesScaler>();
    }

    private static void AddGoldRush(Entity screen)
    {
        Entity gold = screen.AddChild("Gold rush");
        // Lies 28.4 from the camera, where the view is about 36.6 by 20.6, so the box of 46 by 21
        // fills it. The limit of 150 covers the most that can live, 110 * 1.3 = 143.
        gold.AddStream("Glitter", Specks.Sparkle, rate: 110, (0.7f, 1.3f), Glitter with
        {
            MaxParticles = 150,
            Size = (0.5f, 1.3f),
            Shape = EmitterShape.Fan(Vector3.UnitY, 40, box: new Vector3(46, 21, 6)),
            Speed = (1, 3),
            Drag = 0.5f,
        }).At((5, 0, 16)).SwitchedOff();

        // Well behind the lane, and small, so that nobody swims after them.
        foreach (float aspect in (float[])[1, 0.55f])
        {
            // Two streams, one of round coins and one of coins narrowed to 0.55, look like coins
            // seen at different angles. Each holds at most 75 * 2.2 = 165, under its limit of 170.
            // The box spans x from -20 to 58, far past the right edge, so coins are already
            // falling where the camera is heading.
            gold.AddStream("Coin rain", Specks.Coin, rate: 75, (1.6f, 2.2f), new ParticleStyle
            {
                MaxParticles = 170,
                Shape = EmitterShape.Fan(-Vector3.UnitY, 15, box: new Vector3(78, 20, 3)),
                Speed = (2, 5),
                Size = (0.35f, 0.6f),
                Aspect = aspect,
                Spin = (-5, 5),
                Heights = (-12, float.PositiveInfinity),
                SizeOverLife = Envelope.RiseAndFall(0.15f, 0.85f),
                AlphaOverLife = Envelope.Constant,
            }).At((19, 4, 18.5)).SwitchedOff();
        }

        // Added last, on the object above all three streams, so that one listener serves them
        // together.
        gold.Add<GoldRushParticles>();
    }

    private static void AddSharkWarning(Entity screen)
    {
        // Both envelopes of Swell are replaced to give the sign its own pulse.
        ParticleStyle pulse = Swell(1.35f, "#FFFFFF") with
        {
            InWorldSpace = false,
            SizeOverLife = new Envelope(0.3f, 0.35f, 0.8f, 0.7f),
            AlphaOverLife = Envelope.FallFrom(0.8f),
        };
        ParticleSystem sign = screen.AddBurst("Shark warning", Specks.Fin, 1, 0.55f, pulse)
            .At((7, 0.2)).With<SharknadoIndicator>();
        // Hangs under the sign and a little behind it, and the low aspect flattens the glow.
        ParticleSystem glow = sign.Entity.AddBurst("Glow", Specks.Mist, 1, 0.55f, Swell(11, "#FF3050D0") with
        {
            InWorldSpace = false,
            Aspect = 0.4f,
        }).At((1.2, 0, 0.1));
        foreach (ParticleSystem system in new[] { sign, glow })
        {
            // Replaces the 0.1 s from AddBurst, which would leave room for the first beat only.
            system.OnCue().Duration = 2;
            // Four beats, at 0, 0.55, 1.1 and 1.65 s. The step equals the particles' life, so the
            // pulses follow one another without a gap or an overlap.
            system.Bursts = [.. Enumerable.Range(0, 4).Select(beat => new Burst(1, 1, Time: beat * 0.55f))];
        }
    }
}
