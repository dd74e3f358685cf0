/*
 * Runs three tweens built once in OnCreate and reused each time the object is enabled: a rocking
 * rotation, a zig-zag fall and a fade. The first two chain themselves, each completion setting the
 * end of the next leg. OnEnable resets counter, directions and colour and aims the fall from the
 * present position, so the object must already stand at its starting place by then.
 */
namespace Korvane.PelorinRush;

/// <summary>Debris that rocks and sinks in a zig-zag, ever faster, and fades away.</summary>
public sealed class FuelRemain : Base
{
    private const float FirstLegSeconds = 0.5f;
    private const float LegSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private static readonly Vector3 Tilt = new(0, 0, 10);

    [SceneField] internal Material _fadeMat = null!;

    private ValueTween<Vector3> _rotationTween = null!;
    private ValueTween<Vector3> _movingTween = null!;
    private Tween _fadeOut = null!;
    private bool _positiveRotation;
    private bool _positiveOscilation;
    private int _fallingCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before the fade is built, which takes its end colour from _fadeMat.
        TakeOwnMaterial();
        _rotationTween = Transform.TweenLocalRotate(Tilt, FirstLegSeconds)
            .WithEase(Ease.InOutQuad).OnComplete(ContinueRotationTween).KeepAlive().Paused();
        _movingTween = Transform.TweenLocalMove(Vector3.Zero, FirstLegSeconds)
            .WithEase(Ease.InOutQuad).OnComplete(ContinueOscilationTween).KeepAlive().Paused();
        _fadeOut = Tween
            .To(() => _fadeMat.Color, color => _fadeMat.Color = color, _fadeMat.Color.WithAlpha(0), FadeSeconds)
            .On(this).KeepAlive().Paused();
    }

    protected override void OnEnable()
    {
        _fallingCount = 0;
        _positiveRotation = false;
        _positiveOscilation = false;
        _fadeOut.Rewind();
        _rotationTween.ChangeEnd(Tilt, FirstLegSeconds);
        _movingTween.ChangeEnd(Transform.LocalPosition + new Vector3(1, -1, 0), FirstLegSeconds);
    }

    protected override void OnDisable()
    {
        _rotationTween.Pause();
        _movingTween.Pause();
    }

    /// <summary>Copies share their template's material, and one fading must not take the others with it.</summary>
    private void TakeOwnMaterial()
    {
        var shared = _fadeMat;
        _fadeMat = new Material(shared);
        foreach (var renderer in GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Material == shared))
        {
            renderer.Material = _fadeMat;
        }
    }

    private void ContinueRotationTween()
    {
        // The tilt goes to 10, then -10, then 10 again. The first completion also starts the fade,
        // so the debris is gone about 1 s after it appears.
        _rotationTween.ChangeEnd(_positiveRotation ? Tilt : -Tilt, LegSeconds);
        _positiveRotation = !_positiveRotation;
        _fadeOut.Play();
    }

    private void ContinueOscilationTween()
    {
        _fallingCount++;
        // After the first drop of 1 unit the legs fall 2.5, 4.5, 6.5 and so on, stepping by -1 and
        // 1 in x in turn.
        var leg = new Vector3(_positiveOscilation ? 1 : -1, -(2 * _fallingCount + 0.5f), 0);
        _movingTween.ChangeEnd(Transform.LocalPosition + leg, LegSeconds);
        _positiveOscilation = !_positiveOscilation;
    }
}
