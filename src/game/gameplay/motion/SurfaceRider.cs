namespace Korvane.PelorinRush;

/// <summary>Keeps its object afloat on a set of waves, tilted with the first of them.</summary>
public abstract class SurfaceRider : Base
{
    [SceneField] public bool rotation = true;
    [SceneField] public float height;

    protected abstract Waves Waves { get; }

    /// <summary>-1 to ride the waves' mirror image.</summary>
    protected virtual float DirectionX => 1;

    protected override void OnUpdate()
    {
        var position = Transform.Position;
        float x = position.X * DirectionX;
        float time = WaterManager.WaterTime;
        Transform.Position = position with { Y = Waves.HeightAt(x, position.Z, time) + height };
        if (rotation)
        {
            float tilt = MathF.Atan(Waves.SlopeAt(x, position.Z, time));
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt);
        }
    }
}
