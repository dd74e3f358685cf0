namespace Korvane.Engine.Rendering;

/// <summary>A shader, the values of its uniforms, and how its surfaces are blended and ordered.</summary>
public sealed class Material : ShaderParameters
{
    /// <summary>Vertex colours times <see cref="Color"/>, with soft light, rim, gloss, glow, sway and fog.</summary>
    public const string Lit = "lit";

    /// <summary>Vertex colours times <see cref="Color"/> times <see cref="MainTexture"/>.</summary>
    public const string Unlit = "unlit";

    /// <param name="shader">The name of a file in the content's shaders folder, without its extension.</param>
    /// <param name="blend">Also decides the default queue and whether depth is written.</param>
    public Material(string shader, BlendMode blend = BlendMode.Opaque)
    {
        Shader = shader;
        Blend = blend;
        WritesDepth = blend == BlendMode.Opaque;
        RenderQueue = blend == BlendMode.Opaque ? RenderQueues.Opaque : RenderQueues.Effects;
    }

    public Material(Material source)
        : base(source)
    {
        Shader = source.Shader;
        Blend = source.Blend;
        WritesDepth = source.WritesDepth;
        TestsDepth = source.TestsDepth;
        IsDoubleSided = source.IsDoubleSided;
        RenderQueue = source.RenderQueue;
    }

    public string Shader { get; }

    public BlendMode Blend { get; }

    public int RenderQueue { get; set; }

    public bool WritesDepth { get; init; }

    public bool TestsDepth { get; init; } = true;

    public bool IsDoubleSided { get; init; }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(ShaderProperty.MainTexture);
        set => SetTextureOffset(ShaderProperty.MainTexture, value);
    }
}
