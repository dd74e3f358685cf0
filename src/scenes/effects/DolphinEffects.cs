/*
 * Hangs the dolphin's particle systems under it as child objects. AddTo builds the lasting set:
 * streams that run or wait for a listener component, and a knockout burst that plays when
 * PlayerHealthComponent.Died is raised. LifeLost is separate and returns a burst for its caller to
 * play. The builders and shared styles come from Emitters, and each effect changes only a copy of
 * a style.
 */
using static Korvane.PelorinRush.Scenes.Emitters;

namespace Korvane.PelorinRush.Scenes;

/// <summary>What streams and bursts from the dolphin.</summary>
internal static class DolphinEffects
{
    /// <summary>
    /// Offsets are local to the dolphin: negative x lies towards the tail, and positive z lies
    /// behind the body.
    /// </summary>
    private static readonly Spot Tail = (-1.45, 0, 0.2);
    private static readonly Spot BehindBody = (-1.6, 0, 0.9);

    /// <summary>The dolphin's skin must be a child of the same object.</summary>
    public static void AddTo(Entity dolphin)
    {
        AddTrail(dolphin);
        AddKnockout(dolphin);
        AddWater(dolphin);
        AddSpeed(dolphin);
        AddSurfaceSpray(dolphin);
    }

    /// <summary>
    /// Hands out the ring alone; hearts and bubbles hang beneath it as its children. All three are
    /// on cue, so nothing shows when the objects are enabled.
    /// </summary>
    public static ParticleSystem LifeLost(Entity dolphin)
    {
        ParticleSystem wave = dolphin.AddBurst("Life lost", Specks.Ring, 1, 0.4f, Swell(6, "#FF5470")).OnCue();
        // AddBurst replaces the particle limit of Stars with twice the count, here 14 for 7
        // hearts. The negative z of the position puts them in front of the dolphin.
        wave.Entity.AddBurst("Hearts", Specks.Heart, 7, (0.6f, 0.9f), Stars with
        {
            Spin = (-2, 2),
            Colors = Tints("#FF5470", "#FF8FA3"),
        }).At((0, 0, -0.8)).OnCue();
        wave.Entity.AddBurst("Bubbles", Specks.Bubble, 12, (0.7f, 1.2f), Bubbles with { Speed = (2, 6) }).OnCue();
        return wave;
    }

    private static void AddWater(Entity dolphin)
    {
        dolphin.AddStream("Bubbles", Specks.Bubble, rate: 14, (0.6f, 1.3f), Bubbles with
        {
            Speed = (0.2f, 1.2f),
            Size = (0.1f, 0.34f),
        }).With<BubbleParticles>();
        // Unlike the bubbles above, which emit from the start, the drops wait until something sets
        // IsEmitting.
        dolphin.AddStream("Drops", Specks.Drop, rate: 34, (0.5f, 0.9f), Drops with
        {
            Speed = (0.5f, 2),
            Size = (0.1f, 0.2f),
        }).SwitchedOff().With<WaterDropsParticles>();
    }

    private static void AddSpeed(Entity dolphin)
    {
        // The box has no depth, so with the z of BehindBody each streak starts in one plane behind
        // the body. At 90 a second and at most 0.35 s of life, about 31 are alive at once.
        dolphin.AddStream("Dash", Specks.Streak, rate: 90, (0.2f, 0.35f), new ParticleStyle
        {
            Shape = EmitterShape.Fan(-Vector3.UnitX, 3, box: new Vector3(2, 1.9f, 0)),
            Speed = (4, 8),
            Size = (0.12f, 0.26f),
            Stretch = 0.5f,
            Colors = Tints("#FFFFFF", "#B8F8FF", "#FFF0A0"),
            AlphaOverLife = Envelope.RiseAndFall(0.15f, 0.4f),
        }).At(BehindBody).SwitchedOff().With<DashParticles>();

        Entity gold = dolphin.AddChild("Gold rush");
        gold.AddStream("Gold dust", Specks.Sparkle, rate: 40, (0.5f, 0.9f), Glitter with { Speed = (1, 4) })
            .At(Tail).SwitchedOff();
        // Sits on the parent of the dust stream, not on the stream's own object, where With would
        // have put it.
        gold.Add<GoldRushParticles>();
    }

    private static void AddSurfaceSpray(Entity dolphin)
    {
        Entity splashes = dolphin.AddChild("Surface splashes");
        splashes.AddStream("Spray", Specks.Disc, rate: 60, (0.25f, 0.45f), Foam with
        {
            Size = (0.08f, 0.2f),
            Speed = (3, 5.5f),
            Shape = EmitterShape.Fan(new Vector3(-0.3f, 1, 0), 35),
        }).SwitchedOff();
        // The source starts when it is enabled but at volume 0, so the skimming sound stays silent
        // until its volume is raised.
        splashes.Add(Sounds.Source(Sfx.Skim, playOnEnable: true)).Volume = 0;
        splashes.Add<WaterSplashes>();
    }

    private static void AddTrail(Entity dolphin)
    {
        // A rate of 0 means that time alone emits nothing; the trail depends on RatePerUnit, set
        // below.
        ParticleSystem trail = dolphin.AddStream("Trail", Specks.Streak, rate: 0, 0.6f, new ParticleStyle
        {
            MaxParticles = 160,
            Size = 0.55f,
            Aspect = 2,
            Colors = Tints("#FFFFFF38"),
            SizeOverLife = new Envelope(0.4f, 0.15f, 0.2f, 0.2f),
            AlphaOverLife = Envelope.FallFrom(0.2f),
        }).At(Tail).With<TrailParticles>().With<RotateWithPlayer>();
        // Emission follows distance, which keeps the spacing even at any speed. At 20 units a
        // second, 6 * 20 * 0.6 s gives 72 live particles, well under the limit of 160.
        trail.RatePerUnit = 6;
        // The listener is bound to this one trail, so each call of AddTo adds another to Died.
        PlayerHealthComponent.Died.Add(trail.Entity.Add(new FadeParticles { _fadeTime = 0.25f }).FadeOut);
    }

    private static void AddKnockout(Entity dolphin)
    {
        ParticleSystem wave = dolphin.AddBurst("Knockout", Specks.Ring, 1, 0.45f, Swell(8, "#FFFFFF")).OnCue();
        Entity burst = wave.Entity;
        burst.AddBurst("Stars", Specks.Star, 10, (0.8f, 1.3f), Stars with
        {
            Colors = Tints("#FFC928", "#FFFFFF"),
        }).OnCue();
        burst.AddBurst("Bubbles", Specks.Bubble, 24, (1, 2), Bubbles with
        {
            Speed = (2, 8),
            Size = (0.15f, 0.55f),
        }).OnCue();
        // Put on the ring's own object, beside the sound source it plays, with the stars and
        // bubbles as children below.
        var blowUp = burst.Add(new DolphinBlowUp { _blowUp = wave, _blowUpSfx = burst.Add(Sounds.Source(Sfx.BlowUp)) });
        PlayerHealthComponent.Died.Add(blowUp.Play);
    }
}
