namespace Korvane.PelorinRush;

/// <summary>Turns its object to random Euler angles, in degrees, each time it is shown.</summary>
public sealed class RandomRotation : Base
{
    [SceneField] internal float minX;
    [SceneField] internal float maxX;
    [SceneField] internal float minY;
    [SceneField] internal float maxY;
    [SceneField] internal float minZ;
    [SceneField] internal float maxZ;

    protected override void OnEnable() => Transform.LocalRotation = Rotations.Euler(
        RandomStream.Effects.Range(minX, maxX),
        RandomStream.Effects.Range(minY, maxY),
        RandomStream.Effects.Range(minZ, maxZ));
}
