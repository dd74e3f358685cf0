/*
 * Holds world-wide light and fog values and packs them into shader uniforms. Setting a property
 * reaches the shaders only when Publish next runs, as it reads the values at that moment.
 */
namespace Korvane.Engine.Rendering;

/// <summary>The light and fog of the whole world.</summary>
public static class RenderSettings
{
    public static AmbientMode AmbientMode { get; set; } = AmbientMode.Gradient;

    public static Color AmbientSkyColor { get; set; } = new(0.80f, 0.84f, 0.88f);

    public static Color AmbientEquatorColor { get; set; } = new(0.66f, 0.71f, 0.82f);

    public static Color AmbientGroundColor { get; set; } = new(0.60f, 0.66f, 0.78f);

    /// <summary>The ambient colour in <see cref="AmbientMode.Flat"/>.</summary>
    public static Color AmbientColor { get; set; } = new(0.7f, 0.7f, 0.7f);

    public static float AmbientIntensity { get; set; } = 1;

    /// <summary>From a surface toward the sun.</summary>
    public static Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.35f, 0.75f, -0.6f));

    public static Color SunColor { get; set; } = new(0.42f, 0.37f, 0.27f);

    public static bool FogEnabled { get; set; }

    /// <summary>
    /// Starts as Linear, the enum's zero value.
    /// </summary>
    public static FogMode FogMode { get; set; }

    public static Color FogColor { get; set; } = Color.White;

    /// <summary>
    /// Read only in exponential mode; FogStart and FogEnd only in linear mode.
    /// </summary>
    public static float FogDensity { get; set; } = 0.01f;

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; } = 100;

    /// <summary>Hands the settings to the shaders, under the names in their common header.</summary>
    public static void Publish(ShaderParameters shaders)
    {
        shaders.SetColor("uAmbientSky", Ambient(AmbientSkyColor));
        shaders.SetColor("uAmbientEquator", Ambient(AmbientEquatorColor));
        shaders.SetColor("uAmbientGround", Ambient(AmbientGroundColor));
        shaders.SetVector("uSunDirection", new Vector4(SunDirection, 0));
        shaders.SetColor("uSunColor", SunColor);
        shaders.SetColor("uFogColor", FogColor);
        // Linear fog fills x and y with the start and the inverse range: 20 to 100 gives (20,
        // 0.0125, 0, 0). Exponential fog fills only z, and disabled fog sends zeros. The floor of
        // 0.001 keeps the division finite and positive when the end is at or before the start.
        shaders.SetVector("uFog", (FogEnabled, FogMode) switch
        {
            (false, _) => Vector4.Zero,
            (_, FogMode.Linear) => new Vector4(FogStart, 1 / MathF.Max(FogEnd - FogStart, 0.001f), 0, 0),
            _ => new Vector4(0, 0, FogDensity, 0),
        });
    }

    /// <summary>
    /// In flat mode the argument is ignored, so sky, equator and ground all receive the same
    /// colour. Intensity scales the result in both modes.
    /// </summary>
    private static Color Ambient(Color gradientColor) => Color.FromVector(
        (AmbientMode == AmbientMode.Flat ? AmbientColor : gradientColor).ToVector() * AmbientIntensity);
}
