namespace Korvane.Engine.Physics;

/// <summary>
/// A trigger shape on its entity's layer. Contacts go to the components of that entity, and to those of the
/// <see cref="Rigidbody"/> above it if there is one.
/// </summary>
public abstract class Collider : Component
{
    // Nothing travels this far in a step, so it was put there.
    private const float LongestSweep = 12;

    private bool _hasPosition;
    private Rigidbody? _body;

    [SceneField]
    public Vector3 Center { get; set; }

    /// <summary>The upright box around the shape, in the world.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            Vector3 center = Transform.TransformPoint(Center);
            Vector3 reach = ShapeAt(Vector3.Abs(Transform.WorldScale)).Reach(Transform.Rotation);
            return (center - reach, center + reach);
        }
    }

    internal Sweep Sweep { get; private set; }

    /// <summary>Counts the times it was switched off, which ends its contacts without an exit.</summary>
    internal int Life { get; private set; }

    /// <summary>Says that it was put where it is, and did not travel there.</summary>
    public void Jump() => _hasPosition = false;

    internal void Measure()
    {
        Vector3 position = Transform.TransformPoint(Center);
        Vector3 travel = position - Sweep.Position;
        bool swept = _hasPosition && travel.LengthSquared() <= LongestSweep * LongestSweep;
        RoundedBox shape = ShapeAt(Vector3.Abs(Transform.WorldScale));
        Sweep = new Sweep(shape, Transform.Rotation, position, swept ? travel : Vector3.Zero);
        _hasPosition = true;
    }

    internal void Report(Hook hook, Collider other)
    {
        Tell(Entity, hook, other);
        if (_body is not null && _body.Entity != Entity)
        {
            Tell(_body.Entity, hook, other);
        }
    }

    protected override void OnEnable()
    {
        Jump();
        _body = GetInParents<Rigidbody>();
        Triggers.Add(this);
    }

    protected override void OnDisable()
    {
        Life++;
        Triggers.Remove(this);
    }

    private protected abstract RoundedBox ShapeAt(Vector3 scale);

    private static void Tell(Entity entity, Hook hook, Collider other)
    {
        for (int i = 0; i < entity.ComponentList.Count; i++)
        {
            if (entity.ComponentList[i].IsActiveAndEnabled)
            {
                entity.ComponentList[i].Run(hook, other);
            }
        }
    }
}
