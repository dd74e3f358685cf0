namespace Korvane.Engine.Physics;

/// <summary>A trigger with round ends that lies along its entity's x axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [SceneField]
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [SceneField]
    public float Length { get; set; } = 2;

    private protected override RoundedBox ShapeAt(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.Y, scale.Z);
        return new RoundedBox(Vector3.UnitX * MathF.Max(0, Length * scale.X / 2 - radius), radius);
    }
}
