/*
 * Holds one snapshot of the global RenderSettings, copied out by Apply and in by
 * ReadCurrentSceneData. SubSceneManager applies a sub-scene's preset once its root is found, even
 * when the scene was already loaded. As the settings are shared, the last preset applied wins, and
 * a sub-scene without one leaves the earlier look in place.
 */
namespace Korvane.Common;

/// <summary>The ambient light and fog of a sub-scene.</summary>
public sealed class LightingPreset
{
    public AmbientMode ambientMode;
    public Color skyColor;
    public Color equatorColor;
    public Color groundColor;
    public Color ambientColor;
    public float ambientIntensity;
    public bool fogEnabled;
    public Color fogColor;
    public FogMode fogMode;
    public float fogDensity;
    public float fogStart;
    public float fogEnd;

    /// <summary>
    /// Writes every field, fog values included when fog is off, so nothing remains from the
    /// previous preset. A new field must be added here and in ReadCurrentSceneData, or it is lost
    /// one way.
    /// </summary>
    public void Apply()
    {
        RenderSettings.AmbientEquatorColor = equatorColor;
        RenderSettings.AmbientSkyColor = skyColor;
        RenderSettings.AmbientGroundColor = groundColor;
        RenderSettings.AmbientColor = ambientColor;
        RenderSettings.AmbientIntensity = ambientIntensity;
        RenderSettings.FogEnabled = fogEnabled;
        RenderSettings.FogMode = fogMode;
        RenderSettings.FogColor = fogColor;
        RenderSettings.FogDensity = fogDensity;
        RenderSettings.FogStart = fogStart;
        RenderSettings.FogEnd = fogEnd;
        RenderSettings.AmbientMode = ambientMode;
    }

    /// <summary>The reverse of <see cref="Apply"/>.</summary>
    public void ReadCurrentSceneData()
    {
        equatorColor = RenderSettings.AmbientEquatorColor;
        skyColor = RenderSettings.AmbientSkyColor;
        groundColor = RenderSettings.AmbientGroundColor;
        ambientColor = RenderSettings.AmbientColor;
        ambientIntensity = RenderSettings.AmbientIntensity;
        fogEnabled = RenderSettings.FogEnabled;
        fogMode = RenderSettings.FogMode;
        fogColor = RenderSettings.FogColor;
        fogDensity = RenderSettings.FogDensity;
        fogStart = RenderSettings.FogStart;
        fogEnd = RenderSettings.FogEnd;
        ambientMode = RenderSettings.AmbientMode;
    }
}
