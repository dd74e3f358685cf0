namespace Korvane.PelorinRush;

/// <summary>
/// Gives gameplay the waves of the sea's material, and the material its clock, so that the two agree.
/// </summary>
public sealed class WaterManager : Manager<WaterManager>
{
    public const string SpeedParameter = "_wavesSpeed";
    public const string StrengthParameter = "_wavesStrength";
    public const string LengthParameter = "_wavesLength";
    public const string TimeParameter = "_UTime";

    private const float SecondsPerWaterTime = 20;

    [SceneField] internal Material? _oceanMaterial;
    [SceneField] internal Material? _oceanRantMaterial;

    /// <summary>The phase speed of each of the four waves, per unit of <see cref="WaterTime"/>.</summary>
    public static Vector4 wavesSpeed { get; private set; }

    public static Vector4 wavesStrength { get; private set; }

    /// <summary>The spatial frequency of each of the four waves.</summary>
    public static Vector4 wavesLength { get; private set; }

    public static float WaterTime => Time.Now / SecondsPerWaterTime;

    protected override void Initialize()
    {
        if (_oceanMaterial is null)
        {
            return;
        }

        wavesSpeed = _oceanMaterial.GetVector(SpeedParameter);
        wavesStrength = _oceanMaterial.GetVector(StrengthParameter);
        wavesLength = _oceanMaterial.GetVector(LengthParameter);
        _oceanRantMaterial?.SetVector(SpeedParameter, wavesSpeed);
        _oceanRantMaterial?.SetVector(StrengthParameter, wavesStrength);
        _oceanRantMaterial?.SetVector(LengthParameter, wavesLength);
    }

    protected override void OnUpdate()
    {
        _oceanMaterial?.SetFloat(TimeParameter, WaterTime);
        _oceanRantMaterial?.SetFloat(TimeParameter, WaterTime);
    }
}
