namespace Korvane.Engine.Rendering;

/// <summary>
/// What a uniform is set to. With a texture, the vector holds its scale (x, y) and offset (z, w), which a shader reads
/// from the uniform of the texture's name followed by "Tiling".
/// </summary>
public readonly record struct ShaderValue(Vector4 Vector, Texture? Texture = null)
{
    public static ShaderValue NoTexture { get; } = new(new Vector4(1, 1, 0, 0));
}
