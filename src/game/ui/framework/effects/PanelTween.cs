namespace Korvane.Common.GUI;

/// <summary>Pops its object up from nothing whenever the panel above it opens.</summary>
public class PanelTween : Base
{
    [SceneField] public float Duration = 0.4f;

    protected override void OnCreate()
    {
        base.OnCreate();
        var inTween = Transform.TweenScale(Vector3.Zero, Duration).From()
            .WithEase(Ease.OutBack).InRealTime().KeepAlive().Paused();
        GetInParents<Panel>()?.Opened += () => inTween.Restart();
    }
}
