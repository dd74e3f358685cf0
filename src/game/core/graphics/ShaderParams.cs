/*
 * Looks up each shader property by name once, when the class is initialised, and shares the
 * identifiers from then on, so a name must match the shader's own spelling exactly.
 */
namespace Korvane.Common;

/// <summary>The identifiers of common shader properties.</summary>
public static class ShaderParams
{
    public static readonly ShaderProperty desaturate = ShaderProperty.Named("_Desaturate");
    public static readonly ShaderProperty alpha = ShaderProperty.Named("_Alpha");
    public static readonly ShaderProperty mainTexture = ShaderProperty.Named("_MainTex");
    public static readonly ShaderProperty color = ShaderProperty.Named("_Color");
    public static readonly ShaderProperty rampTexture = ShaderProperty.Named("_Ramp");
    public static readonly ShaderProperty rimTexture = ShaderProperty.Named("_RimRamp");
}
