namespace Korvane.Common.GUI;

/// <summary>Turns an object between two sets of Euler angles, by the shortest way.</summary>
public class RotateElement : ElementAnimation
{
    [SceneField] public Vector3 start;
    [SceneField] public Vector3 end;

    public override void StartState() => element?.Transform.EulerAngles = start;

    protected override Tween Animate(Transform target) => target.TweenRotate(end, duration);
}
