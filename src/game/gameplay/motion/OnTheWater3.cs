namespace Korvane.PelorinRush;

/// <summary>Bobs its object on waves of its own, whatever the sea does.</summary>
public sealed class OnTheWater3 : SurfaceRider
{
    [SceneField] internal Vector4 _wavesSpeed = new(50, 10, 20, 30);
    [SceneField] internal Vector4 _wavesStrength = new(2, 4, 0.5f, 0.5f);
    [SceneField] internal Vector4 _wavesLength = new(0.25f, 0.1f, 0.3f, 0.2f);

    protected override Waves Waves => new(_wavesSpeed, _wavesStrength, _wavesLength);
}
