namespace Korvane.PelorinRush;

/// <summary>Floats its object on the mirror image of an ocean material's waves, or of waves of its own.</summary>
public sealed class OnTheWater2 : SurfaceRider
{
    [SceneField] internal Vector4 _wavesSpeed;
    [SceneField] internal Vector4 _wavesStrength;
    [SceneField] internal Vector4 _wavesLength;
    [SceneField] internal Material? _oceanMaterial;

    protected override Waves Waves => new(_wavesSpeed, _wavesStrength, _wavesLength);

    protected override float DirectionX => -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_oceanMaterial is not null)
        {
            _wavesSpeed = _oceanMaterial.GetVector(WaterManager.SpeedParameter);
            _wavesStrength = _oceanMaterial.GetVector(WaterManager.StrengthParameter);
            _wavesLength = _oceanMaterial.GetVector(WaterManager.LengthParameter);
        }
    }
}
