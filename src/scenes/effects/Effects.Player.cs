/*
 * Adds the particle effects that follow the player, in two groups. AddToDolphin hangs streams and
 * the knockout burst on the dolphin; AddToCamera hangs streaks, glitter, beams and the shark
 * warning on an object in front of the camera. Streams marked SwitchedOff run without emitting
 * until a component beside or above them turns them on, while the trail and the knockout also
 * listen to PlayerHealthComponent.Died. LifeLost stands apart and leaves the playing to its
 * caller.
 */
using static Korvane.PelorinRush.Scenes.Emitters;

namespace Korvane.PelorinRush.Scenes;

internal static partial class Effects
{
    /// <summary>
    /// Local to the dolphin, so the trail and the gold dust keep to the tail as it moves.
    /// </summary>
    private static readonly Spot Tail = (-1.45, 0, 0.2);

    /// <summary>Everything that streams from the dolphin. Its skin must be a child of the same object.</summary>
    public static void AddToDolphin(Entity dolphin)
    {
        AddTrail(dolphin);
        AddKnockout(dolphin);
        // Emits from the start, at most 14 * 1.3, or about 18, bubbles at once; the drops and the
        // dash below start switched off.
        dolphin.AddStream("Bubbles", Specks.Bubble, rate: 14, (0.6f, 1.3f), Bubbles with { Speed = (0.2f, 1.2f), Size = (0.1f, 0.34f) })
            .With<BubbleParticles>();
        dolphin.AddStream("Drops", Specks.Drop, rate: 34, (0.5f, 0.9f), Drops with { Speed = (0.5f, 2), Size = (0.1f, 0.2f) })
            .SwitchedOff().With<WaterDropsParticles>();
        // The direction is negative x, against the way the dolphin faces, with a spread of only 3,
        // so the streaks lie almost parallel.
        dolphin.AddStream("Dash", Specks.Streak, rate: 90, (0.2f, 0.35f), new ParticleStyle
        {
            Shape = EmitterShape.Fan(-Vector3.UnitX, 3, box: new Vector3(2.5f, 1.9f, 1.5f)),
            Speed = (4, 8),
            Size = (0.12f, 0.26f),
            Stretch = 0.5f,
            Colors = Tints("#FFFFFF", "#B8F8FF", "#FFF0A0"),
            AlphaOverLife = Envelope.RiseAndFall(0.15f, 0.4f),
        }).SwitchedOff().With<DashParticles>();

        Entity gold = dolphin.AddChild("Gold rush");
        gold.AddStream("Gold dust", Specks.Sparkle, rate: 40, (0.5f, 0.9f), Glitter with { Speed = (1, 4) }).At(Tail).SwitchedOff();
        // Added to the group object once its stream exists; the stream itself carries no listener.
        gold.Add<GoldRushParticles>();

        Entity splashes = dolphin.AddChild("Surface splashes");
        splashes.AddStream("Spray", Specks.Disc, rate: 60, (0.25f, 0.45f), Foam with { Size = (0.08f, 0.2f), Speed = (3, 5.5f), Shape = EmitterShape.Fan(new Vector3(-0.3f, 1, 0), 35) }).SwitchedOff();
        // Playing from the moment it is enabled, but unheard: the volume has to be raised from 0
        // before the spray makes a sound.
        splashes.Add(Sounds.Source(Sfx.Skim, playOnEnable: true)).Volume = 0;
        splashes.Add<WaterSplashes>();
    }

    /// <summary>Everything that fills the screen: the streaks of a dash, the glitter of a gold rush, the shark warning.</summary>
    public static void AddToCamera(Entity camera)
    {
        // At this distance the view is about 16 by 9.
        Entity screen = camera.AddChild("Screen effects");
        // The offsets and boxes below are measured from here, so a change of this distance calls
        // for new sizes in all of them.
        screen.Transform.LocalPosition = new Vector3(0, 0, 12.4f);

        Entity canvasUnits = screen.AddChild("Canvas units");
        // Half of the 16 wide view is 8, so x = 9 lies just past the right edge and the streaks
        // enter from outside.
        canvasUnits.Transform.LocalPosition = new Vector3(9, 0, 0);
        // Cancels a scale of PhoneScale on the child: 1 / PhoneScale * PhoneScale is 1, and a
        // larger or smaller scale there counts relative to that.
        canvasUnits.Transform.LocalScale = new Vector3(1 / DashParticlesScaler.PhoneScale);
        // Kept out of world space, so the streaks move with the camera. At 32 to 48 a second for
        // 0.45 s, one travels 14.4 to 21.6 local units, roughly the width of the view.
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

        Entity gold = screen.AddChild("Gold rush");
        // At 12.4 + 16 = 28.4 from the camera the view is about 36.6 by 20.6. The box of 46 by 21
        // covers that, and its centre at x = 5 puts the surplus on the right. At most 110 * 1.3 =
        // 143 particles live at once, within the limit of 150.
        gold.AddStream("Glitter", Specks.Sparkle, rate: 110, (0.7f, 1.3f), Glitter with
        {
            MaxParticles = 150,
            Size = (0.5f, 1.3f),
            Shape = EmitterShape.Fan(Vector3.UnitY, 40, box: new Vector3(46, 21, 6)),
            Speed = (1, 3),
            Drag = 0.5f,
        }).At((5, 0, 16)).SwitchedOff();
        // About 7 * 1.1 = 7.7 beams overlap, so the limit of 9 does not cut the stream short. A
        // longer life or a higher rate needs a higher limit.
        gold.AddStream("Golden beams", Specks.Streak, rate: 7, 1.1f, new ParticleStyle
        {
            MaxParticles = 9,
            InWorldSpace = false,
            Shape = EmitterShape.Fan(-Vector3.UnitX, 0, box: new Vector3(38, 0, 0)),
            Speed = 3,
            Size = (2.2f, 3.2f),
            Aspect = 11,
            Colors = Tints("#FFF4B078", "#FFE68868"),
            AlphaOverLife = Envelope.RiseAndFall(0.4f, 0.5f),
        }).At((3, 8, 15)).SwitchedOff().StartRotation = float.DegreesToRadians(100);
        // One component on the group serves both the glitter and the beams, its two child streams.
        gold.Add<GoldRushParticles>();

        AddSharkWarning(screen);
    }

    public static ParticleSystem LifeLost(Entity dolphin)
    {
        // The ring is the root of the effect and the part returned. Its limit becomes 2, twice its
        // count, in place of the 4 that Swell sets.
        ParticleSystem wave = dolphin.AddBurst("Life lost", Specks.Ring, 1, 0.4f, Swell(6, "#FF5470")).OnCue();
        wave.Entity.AddBurst("Hearts", Specks.Heart, 7, (0.6f, 0.9f), Stars with { Spin = (-2, 2), Colors = Tints("#FF5470", "#FF8FA3") })
            .At((0, 0, -0.8)).OnCue();
        wave.Entity.AddBurst("Bubbles", Specks.Bubble, 12, (0.7f, 1.2f), Bubbles with { Speed = (2, 6) }).OnCue();
        return wave;
    }

    private static void AddTrail(Entity dolphin)
    {
        ParticleSystem trail = dolphin.AddStream("Trail", Specks.Streak, rate: 0, 0.6f, new ParticleStyle
        {
            MaxParticles = 160,
            Size = 0.55f,
            Aspect = 2,
            Colors = Tints("#FFFFFF38"),
            SizeOverLife = new Envelope(0.4f, 0.15f, 0.2f, 0.2f),
            AlphaOverLife = Envelope.FallFrom(0.2f),
        }).At(Tail).With<TrailParticles>().With<RotateWithPlayer>();
        // Tied to distance since the rate per second is 0: a dolphin at rest adds nothing, and a
        // fast one leaves no wider gaps.
        trail.RatePerUnit = 6;
        // On death the trail fades with a _fadeTime of 0.25 instead of being cut off.
        PlayerHealthComponent.Died.Add(trail.Entity.Add(new FadeParticles { _fadeTime = 0.25f }).FadeOut);
    }

    private static void AddKnockout(Entity dolphin)
    {
        ParticleSystem wave = dolphin.AddBurst("Knockout", Specks.Ring, 1, 0.45f, Swell(8, "#FFFFFF")).OnCue();
        Entity burst = wave.Entity;
        burst.AddBurst("Stars", Specks.Star, 10, (0.8f, 1.3f), Stars with { Colors = Tints("#FFC928", "#FFFFFF") }).OnCue();
        burst.AddBurst("Bubbles", Specks.Bubble, 24, (1, 2), Bubbles with { Speed = (2, 8), Size = (0.15f, 0.55f) }).OnCue();
        // Gets the ring and a sound source on the same object; its Play then becomes the listener
        // on Died.
        var blowUp = burst.Add(new DolphinBlowUp { _blowUp = wave, _blowUpSfx = burst.Add(Sounds.Source(Sfx.BlowUp)) });
        PlayerHealthComponent.Died.Add(blowUp.Play);
    }

    private static void AddSharkWarning(Entity screen)
    {
        // Starts from Swell but replaces both envelopes, which changes how each beat grows and
        // fades. Staying out of world space keeps the sign fixed on the screen.
        ParticleStyle pulse = Swell(1.35f, "#FFFFFF") with { InWorldSpace = false, SizeOverLife = new Envelope(0.3f, 0.35f, 0.8f, 0.7f), AlphaOverLife = Envelope.FallFrom(0.8f) };
        ParticleSystem sign = screen.AddBurst("Shark warning", Specks.Fin, 1, 0.55f, pulse).At((7, 0.2)).With<SharknadoIndicator>();
        // A child of the sign, so it follows the sign's place; the positive z sets it slightly
        // behind.
        ParticleSystem glow = sign.Entity.AddBurst("Glow", Specks.Mist, 1, 0.55f, Swell(11, "#FF3050D0") with { InWorldSpace = false, Aspect = 0.4f })
            .At((1.2, 0, 0.1));
        foreach (ParticleSystem system in new[] { sign, glow })
        {
            // AddBurst leaves a duration of 0.1 s, which would end before the second beat. OnCue
            // also stops the pair from playing when enabled.
            system.OnCue().Duration = 2;
            // Beats fall at 0, 0.55, 1.1 and 1.65 s, all inside the duration of 2. Each particle
            // lives 0.55 s, so one ends as the next begins; change the two numbers together.
            system.Bursts = [.. Enumerable.Range(0, 4).Select(beat => new Burst(1, 1, Time: beat * 0.55f))];
        }
    }
}
