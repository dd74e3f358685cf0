namespace Korvane.Common.GUI;

/// <summary>Moves an object between two places. A place that is not set is the step's own.</summary>
public class MoveElement : ElementAnimation
{
    [SceneField] public Transform? start;
    [SceneField] public Transform? end;

    public override void StartState() => element?.Transform.Position = (start ?? Transform).Position;

    protected override Tween Animate(Transform target) => target.TweenMove((end ?? Transform).Position, duration);
}
