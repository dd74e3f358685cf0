namespace Korvane.Engine.Physics;

/// <summary>A trigger shape.</summary>
public abstract class Collider : Component
{
    [SceneField]
    public Vector3 Center { get; set; }
}
