/*
 * Supplies the building blocks of the effects: ready styles, two ways to create a particle system
 * and small methods to adjust it. AddBurst and AddStream each make a child object with a system
 * that plays when enabled. At, SwitchedOff, OnCue and With change that system and return it, so
 * calls can be chained. The styles are shared, and callers vary them through with, which leaves
 * the shared one as it was.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Short ways to hang a particle system under an object, and the styles that many effects share.</summary>
internal static class Emitters
{
    /// <summary>
    /// Positive acceleration lifts the bubbles and drag limits their speed. The upper height of
    /// -0.15 keeps them below the surface at 0, and they grow from nothing to full size early in
    /// life.
    /// </summary>
    public static ParticleStyle Bubbles { get; } = new()
    {
        Size = (0.12f, 0.4f),
        Acceleration = new Vector3(0, 4, 0),
        Drag = 2.2f,
        Wobble = 0.5f,
        Heights = (float.NegativeInfinity, -0.15f),
        SizeOverLife = new Envelope(0, 0.12f, 1, 1),
    };

    /// <summary>
    /// The opposite of Bubbles: pulled down by 15 and bounded from below, at -0.9, so drops end
    /// soon after they fall back in.
    /// </summary>
    public static ParticleStyle Drops { get; } = new()
    {
        Size = (0.12f, 0.28f),
        Colors = Tints("#FFFFFF", "#FFFFFF", "#A8F0F8", "#5FD8EC"),
        Acceleration = new Vector3(0, -15, 0),
        Heights = (-0.9f, float.PositiveInfinity),
        Stretch = 0.03f,
        Aspect = 1.3f,
        AlphaOverLife = Envelope.FallFrom(0.85f),
    };

    /// <summary>
    /// Size shrinks to 0 at the end of life, which is why the alpha can stay constant without the
    /// foam vanishing abruptly.
    /// </summary>
    public static ParticleStyle Foam { get; } = new()
    {
        Shape = EmitterShape.Fan(Vector3.UnitY, 75, new Vector3(1.2f, 0, 0)),
        Size = (0.35f, 0.75f),
        Colors = Tints("#FFFFFF", "#FFFFFF", "#D5FAFF"),
        Acceleration = new Vector3(0, -7, 0),
        Drag = 2.5f,
        SizeOverLife = new Envelope(0.4f, 0.15f, 0.35f, 0),
        AlphaOverLife = Envelope.Constant,
    };

    /// <summary>
    /// Also fades by size alone. A drag of 4 brakes the sparkles soon after they start.
    /// </summary>
    public static ParticleStyle Glitter { get; } = new()
    {
        Size = (0.35f, 0.9f),
        Colors = Tints("#FFF6C0", "#FFD84A", "#FFFFFF", "#FFC928"),
        Spin = (-2, 2),
        Drag = 4,
        SizeOverLife = Envelope.RiseAndFall(0.2f, 0.4f),
        AlphaOverLife = Envelope.Constant,
    };

    /// <summary>
    /// Fast at the start and braked hard, so the stars burst outwards and then hang. The limit of
    /// 12 counts only where the style is used directly, since AddBurst sets its own.
    /// </summary>
    public static ParticleStyle Stars { get; } = new()
    {
        MaxParticles = 12,
        Shape = EmitterShape.Circle(0.4f),
        Speed = (7, 13),
        Size = (0.45f, 0.85f),
        Spin = (-8, 8),
        Drag = 4.5f,
        SizeOverLife = Envelope.FallFrom(0.5f),
        AlphaOverLife = Envelope.Constant,
    };

    /// <summary>One shape that swells and fades: a flash or a shock wave.</summary>
    public static ParticleStyle Swell(float size, string tint) => new()
    {
        MaxParticles = 4,
        Size = size,
        Colors = Tints(tint),
        SizeOverLife = Envelope.GrowFrom(0.2f),
        AlphaOverLife = Envelope.FallFrom(0.25f),
    };

    /// <summary>
    /// Turns each text into a colour in the given order; a single one gives an array of one.
    /// </summary>
    public static Color[] Tints(params string[] hexes) => Array.ConvertAll(hexes, Color.Hex);

    /// <summary>Emits a number of particles each time it is shown.</summary>
    public static ParticleSystem AddBurst(
        this Entity parent, string name, Material material, int count, Spread lifetime, ParticleStyle style) =>
        parent.AddChild(name).Add(new ParticleSystem
        {
            Material = material,
            Style = style with { MaxParticles = 2 * count },
            Bursts = [new Burst(count)],
            Lifetime = lifetime,
            Duration = 0.1f,
            PlaysOnEnable = true,
        });

    /// <summary>Emits so many particles a second while it is shown.</summary>
    public static ParticleSystem AddStream(
        this Entity parent, string name, Material material, float rate, Spread lifetime, ParticleStyle style) =>
        parent.AddChild(name).Add(new ParticleSystem
        {
            Material = material,
            Style = style,
            Rate = rate,
            Lifetime = lifetime,
            Loops = true,
            PlaysOnEnable = true,
        });

    /// <summary>
    /// The place is relative to the parent object, so a system under another system moves with it.
    /// </summary>
    public static ParticleSystem At(this ParticleSystem system, Spot place)
    {
        system.Transform.LocalPosition = place;
        return system;
    }

    /// <summary>Runs without emitting until a listener switches it on.</summary>
    public static ParticleSystem SwitchedOff(this ParticleSystem system)
    {
        // PlaysOnEnable stays true, so the system keeps running and setting IsEmitting is enough
        // to start the flow. OnCue is the other way round: emission stays on but nothing runs
        // before Play.
        system.IsEmitting = false;
        return system;
    }

    /// <summary>Waits for a call of Play.</summary>
    public static ParticleSystem OnCue(this ParticleSystem system)
    {
        // Call it while building, before the object is shown; after that the system would already
        // have played.
        system.PlaysOnEnable = false;
        return system;
    }

    public static ParticleSystem With<T>(this ParticleSystem system)
        where T : Component, new()
    {
        // Puts the component on the system's own object. The system is returned, not the
        // component, so a caller who needs the component has to use Entity.Add.
        system.Entity.Add<T>();
        return system;
    }
}
