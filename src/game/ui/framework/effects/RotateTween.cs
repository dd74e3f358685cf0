namespace Korvane.Common.GUI;

/// <summary>Keeps turning its object about the vertical axis, half a turn at a time.</summary>
public class RotateTween : Component
{
    private Tween _rotate = null!;

    protected override void OnCreate() =>
        _rotate = Transform.TweenLocalRotate(new Vector3(0, 180, 0), 1).Relative()
            .WithLoops(Tween.Forever, LoopKind.Incremental).WithEase(Ease.InOutSine).KeepAlive().Paused();

    protected override void OnEnable() => _rotate.Restart();

    protected override void OnDisable() => _rotate.Pause();
}
