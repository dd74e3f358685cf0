namespace Korvane;

/// <summary>Makes the particle effect on its object richer the higher the quality level is.</summary>
public sealed class ScaleEmissionToQuality : Component
{
    [SceneField] public float minQualityEmission;
    [SceneField] public float maxQualityEmission;
    [SceneField] public float minQualityLifetime;
    [SceneField] public float maxQualityLifetime;

    protected override void OnEnable()
    {
        var richness = ((int)QualityManager.Level - 1) / 3f;
        var particles = Require<ParticleSystem>();
        particles.Lifetime = Scalar.Lerp(minQualityLifetime, maxQualityLifetime, richness);
        particles.Rate = Scalar.Lerp(minQualityEmission, maxQualityEmission, richness);
    }
}
