namespace Korvane.PelorinRush;

/// <summary>Keeps its object over a widget of another screen, wherever that moves.</summary>
public sealed class Spotlight : Component
{
    [SceneField] internal RectTransform _target = null!;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        Transform.Position = new Vector3(_target.WorldRect.Center, 0);
        this.RectTransform.SizeDelta = _target.Size;
    }
}
