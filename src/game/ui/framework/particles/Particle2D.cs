namespace Korvane.Common.UI;

/// <summary>A pooled picture that drifts across the canvas, swaying and shrinking.</summary>
public class Particle2D : Base
{
    private const float ShrinkTime = 4;

    private float _swayPhase;
    private Vector2 _swayDirection;
    private Timer.Task? _killTask;
    private Tween _tween = null!;

    public float lifeTime { get; set; }

    public Vector2 velocity { get; set; }

    /// <summary>The strength of the sway.</summary>
    public float sideOffset { get; set; }

    /// <summary>The latest phase at which the sway may start.</summary>
    public float sideOffsetTime { get; set; }

    /// <summary>Starts the particle's life as if it were <paramref name="aTime"/> seconds old.</summary>
    public void Init(float aTime)
    {
        Transform.LocalScale = Vector3.One;
        if (aTime > 0)
        {
            Get<Animator>()?.Advance(aTime);
            Transform.Position += new Vector3(aTime * velocity, 0);
        }

        _swayPhase = RandomStream.Effects.Range(0, sideOffsetTime);
        var heading = velocity.Normalized();
        _swayDirection = new Vector2(heading.Y, -heading.X);
        _killTask?.Abort();
        _killTask = Timer.InvokeDelayed(lifeTime - aTime, () => ObjectPoolManager.DestroyPooled(Entity));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _tween = Transform.TweenScale(Vector3.Zero, ShrinkTime).WithEase(Ease.InOutSine).KeepAlive().Paused();
    }

    protected override void OnEnable() => _tween.Restart();

    protected override void OnUpdate()
    {
        _swayPhase += Time.Delta;
        var drift = velocity + _swayDirection * MathF.Cos(_swayPhase) * sideOffset;
        Transform.Position += new Vector3(drift * Time.Delta, 0);
    }
}
