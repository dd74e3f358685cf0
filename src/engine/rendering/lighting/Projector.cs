namespace Korvane.Engine.Rendering;

/// <summary>
/// Casts a texture of light straight down. The shaders that receive it sample it in their own pass, so only one
/// projector shines at a time.
/// </summary>
public sealed class Projector : Component
{
    private static Projector? _shining;

    /// <summary>The material's texture that is cast.</summary>
    public static ShaderProperty Pattern { get; } = "_ShadowTex";

    /// <summary>Holds the <see cref="Pattern"/> with its scale and offset, and the light's colour.</summary>
    [SceneField]
    public Material Material { get; set; } = null!;

    /// <summary>The world length that one unit of unscaled texture coordinate covers.</summary>
    [SceneField]
    public float Size { get; set; } = 1;

    /// <summary>Hands the pattern to the shaders, with a tiling that maps world x and z to its coordinates.</summary>
    /// <returns>Whether anything is cast.</returns>
    public static bool Publish(ShaderParameters shaders)
    {
        if (_shining is not { Material: var material } projector || !QualitySettings.HasProjectors)
        {
            return false;
        }

        Vector3 position = projector.Transform.Position;
        Vector2 scale = material.GetTextureScale(Pattern) / projector.Size;
        Vector2 offset = material.GetTextureOffset(Pattern) - new Vector2(position.X, position.Z) * scale;
        var tiling = new Vector4(scale, offset.X, offset.Y);
        shaders.Set("uProjector", new ShaderValue(tiling, material.GetTexture(Pattern)));
        shaders.SetColor("uProjectorColor", material.Color);
        return true;
    }

    protected override void OnEnable() => _shining = this;

    protected override void OnDisable()
    {
        if (_shining == this)
        {
            _shining = null;
        }
    }
}
