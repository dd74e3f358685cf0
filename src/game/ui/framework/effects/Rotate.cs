namespace Korvane.Quillet;

/// <summary>Turns its object steadily, on game time.</summary>
public class Rotate : Component
{
    /// <summary>Euler degrees a second.</summary>
    [SceneField] public Vector3 amount;

    [SceneField] public bool isLocal;
    [SceneField] public float speedFactor = 1;

    protected override void OnUpdate()
    {
        var step = Rotations.Euler(amount * Time.Delta * speedFactor);
        if (isLocal)
        {
            Transform.LocalRotation *= step;
        }
        else
        {
            Transform.Rotation *= step;
        }
    }
}
