namespace Korvane.PelorinRush;

/// <summary>An obstacle that drifts at a steady velocity from the moment it comes into view.</summary>
public class SceneObjectMoving : SceneObject
{
    [SceneField] internal Vector2 _velocity;
    [SceneField] internal bool _affectedByAcceleration;

    protected override void OnUpdate()
    {
        if (IsPaused || !wasSeen)
        {
            return;
        }

        float factor = _affectedByAcceleration ? PlayerMovementComponent.Instance.currentAcceleration : 1;
        Transform.LocalPosition += new Vector3(_velocity.X * factor, _velocity.Y, 0) * Time.Delta;
    }
}
