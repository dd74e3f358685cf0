using Korvane.Engine.Rendering;

namespace Korvane.Engine.Particles;

/// <summary>
/// Emits, moves and draws small pictures that face the camera. Playing, pausing, stopping and simulating also apply
/// to the systems on the objects below it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private static readonly List<ParticleSystem> Running = new(128);

    private ParticleSwarm? _swarm;
    private ParticleSystem[]? _family;
    private Vector3 _lastPosition;
    private float _owed;
    private bool _isCycling;

    [SceneField]
    public ParticleStyle Style { get; set; } = new();

    /// <summary>Seconds in one cycle of emission.</summary>
    [SceneField]
    public float Duration { get; set; } = 1;

    [SceneField]
    public bool Loops { get; set; }

    [SceneField]
    public bool PlaysOnEnable { get; set; }

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    [SceneField]
    public bool Prewarms { get; set; }

    /// <summary>Switched off, the system plays on but makes no new particles.</summary>
    [SceneField]
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles per second.</summary>
    [SceneField]
    public float Rate { get; set; }

    /// <summary>Particles per world unit that the emitter moves.</summary>
    [SceneField]
    public float RatePerUnit { get; set; }

    [SceneField]
    public Burst[] Bursts { get; set; } = [];

    /// <summary>Of new particles, in seconds.</summary>
    [SceneField]
    public Spread Lifetime { get; set; } = 1;

    /// <summary>Of new particles, clockwise in radians.</summary>
    [SceneField]
    public Spread StartRotation { get; set; }

    /// <summary>When set, particles are born on this body instead of in the style's shape.</summary>
    [SceneField]
    public SkinnedMeshRenderer? SourceSkin { get; set; }

    /// <summary>Seconds into the present cycle.</summary>
    public float CycleTime { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (_isCycling || Particles.Length > 0);

    public Span<Particle> Particles => _swarm is null ? [] : _swarm.Particles;

    public override Bounds WorldBounds => _swarm?.Bounds.Transformed(SwarmToWorld) ?? default;

    /// <summary>A canvas draws the particles, so cameras leave them out.</summary>
    internal bool IsOnCanvas { get; set; }

    private Matrix4x4 SwarmToWorld => Style.InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    private ParticleSwarm Swarm => _swarm ??= new ParticleSwarm(Style);

    private ParticleSystem[] Family => _family ??= [.. Entity.GetAllInChildren<ParticleSystem>(includeInactive: true)];

    /// <summary>Resumes after a pause; otherwise starts a cycle, leaving the live particles alone.</summary>
    public void Play()
    {
        foreach (ParticleSystem system in Family)
        {
            system.PlayAlone();
        }
    }

    public void Pause()
    {
        foreach (ParticleSystem system in Family)
        {
            system.IsPaused = true;
        }
    }

    /// <summary>Ends the emission; the live particles finish their lives.</summary>
    public void Stop()
    {
        foreach (ParticleSystem system in Family)
        {
            system._isCycling = false;
            system.IsPaused = false;
        }
    }

    /// <summary>Advances by hand and leaves the systems paused, so that the frame does not advance them too.</summary>
    public void Simulate(float seconds)
    {
        foreach (ParticleSystem system in Family)
        {
            system.Advance(seconds);
            system.IsPaused = true;
        }
    }

    /// <summary>Makes particles now, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            EmitOne(Vector3.Zero);
        }
    }

    /// <summary>Adds a world-space quad for each particle, in the plane of the two unit vectors.</summary>
    public void AddQuads(Mesh mesh, Vector3 right, Vector3 up) => _swarm?.AddQuads(mesh, SwarmToWorld, right, up);

    internal static void StepAll()
    {
        foreach (ParticleSystem system in Running)
        {
            if (system.IsPlaying)
            {
                system.Advance(Time.Delta);
            }
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (IsOnCanvas)
        {
            return;
        }

        int firstIndex = list.Stream.Indices.Length;
        AddQuads(list.Stream, list.Camera.Transform.Right, list.Camera.Transform.Up);
        list.AddStreamed(firstIndex, Material, Transform.Position);
    }

    protected override void OnCreate() => _ = (Swarm, Family);

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        if (PlaysOnEnable)
        {
            PlayAlone();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
        Swarm.Clear();
        _isCycling = false;
        IsPaused = false;
    }

    private void PlayAlone()
    {
        bool carriesOn = _isCycling && (IsPaused || Loops);
        IsPaused = false;
        _lastPosition = Transform.Position;
        if (carriesOn)
        {
            return;
        }

        _isCycling = true;
        CycleTime = 0;
        _owed = 0;
        const float prewarmStep = 0.1f;
        for (float warmed = 0; Prewarms && warmed < Lifetime.Max; warmed += prewarmStep)
        {
            Advance(prewarmStep);
        }
    }

    private void Advance(float seconds)
    {
        Vector3 moved = Transform.Position - _lastPosition;
        _lastPosition += moved;
        if (seconds <= 0)
        {
            return;
        }

        Swarm.Advance(seconds, Style.InWorldSpace ? Transform.WorldScale.Y : 1);
        if (_isCycling && IsEmitting)
        {
            EmitBursts(CycleTime, CycleTime + seconds);
            EmitSteadily(seconds, moved);
        }

        CycleTime += seconds;
        if (CycleTime >= Duration)
        {
            CycleTime = 0;
            _isCycling &= Loops;
        }
    }

    private void EmitBursts(float from, float to)
    {
        foreach (Burst burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
            {
                Emit(RandomStream.Effects.Range(burst.MinCount, burst.MaxCount + 1));
            }
        }
    }

    /// <summary>Spreads the frame's particles along the emitter's path, so that a fast trail has no gaps.</summary>
    private void EmitSteadily(float seconds, Vector3 moved)
    {
        const float longestStride = 10;
        if (moved.Length() > longestStride)
        {
            moved = Vector3.Zero;
        }

        float due = Rate * seconds + RatePerUnit * moved.Length();
        for (_owed += due; _owed >= 1; _owed--)
        {
            EmitOne(-moved * ((_owed - 1) / due));
        }
    }

    private void EmitOne(Vector3 worldOffset)
    {
        (Vector3 position, Vector3 direction) = Style.Shape.Draw();
        float scale = 1;
        if (Style.InWorldSpace)
        {
            position = worldOffset + (SourceSkin.Exists()
                ? SourceSkin.WorldPositionOf(RandomStream.Effects.Range(0, SourceSkin.Mesh.Vertices.Length))
                : Transform.TransformPoint(position));
            direction = Vector3.Transform(direction, Transform.Rotation);
            scale = Transform.WorldScale.Y;
        }

        Swarm.Add(new Particle
        {
            Position = position,
            Velocity = direction * Style.Speed.Draw() * scale,
            Color = Style.Colors[RandomStream.Effects.Range(0, Style.Colors.Count)],
            Size = Style.Size.Draw() * scale,
            Rotation = StartRotation.Draw(),
            Spin = Style.Spin.Draw(),
            Lifetime = Lifetime.Draw(),
            Seed = RandomStream.Effects.Value,
        });
    }
}
