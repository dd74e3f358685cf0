/*
 * Builds one paused tween in OnCreate and plays it whenever the component is enabled. In steady
 * mode one random rotation is drawn and added again on each loop; otherwise each completion draws
 * a new orientation to turn to.
 */
namespace Korvane.PelorinRush;

/// <summary>Spins an object at a steady rate, or lets it wander from one random orientation to the next.</summary>
public sealed class ObjectRotating : Component
{
    [SceneField] internal bool _constantRotationSpeed;
    [SceneField] internal Vector3 _rotationConstrainsMin;
    [SceneField] internal Vector3 _rotationConstrainsMax;
    [SceneField] internal float _rotationTime = 1;

    /// <summary>What turns; by default the component's own object.</summary>
    [SceneField] internal Transform? _objectToRotate;

    private ValueTween<Vector3> _tweener = null!;

    public void Pause() => _tweener.Pause();

    protected override void OnCreate()
    {
        var target = _objectToRotate ?? Transform;
        // With both limits at (0, 90, 0) and a time of 2 s, steady mode turns 45 degrees a second.
        _tweener = _constantRotationSpeed
            ? target.TweenLocalRotate(RandomAngles(), _rotationTime, Turn.AsGiven)
                .Relative().WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopKind.Incremental)
            : target.TweenLocalRotate(RandomAngles(), _rotationTime)
                .WithEase(Ease.InOutSine).OnComplete(() => _tweener.ChangeEnd(RandomAngles()));
        _tweener.KeepAlive().Paused();
    }

    protected override void OnEnable() => _tweener.Play();

    protected override void OnDisable() => Pause();

    private Vector3 RandomAngles()
    {
        var random = RandomStream.Effects;
        // Each axis gets its own fraction, so the angles vary independently within their limits.
        var fractions = new Vector3(random.Value, random.Value, random.Value);
        return Vector3.Lerp(_rotationConstrainsMin, _rotationConstrainsMax, fractions);
    }
}
