/*
 * Stores one ShaderValue per property id, whatever its kind: a float sits in a vector's X, a
 * colour in the whole vector, and a texture beside its tiling. The typed getters and setters all
 * come down to TryGet and Set. A texture, its scale and its offset share one entry, so each of
 * their setters reads the slot, changes its own part and writes the whole back.
 */
namespace Korvane.Engine.Rendering;

/// <summary>Values for a shader's uniforms, by name.</summary>
public class ShaderParameters
{
    private readonly Dictionary<int, ShaderValue> _values;

    public ShaderParameters() => _values = [];

    /// <summary>
    /// Copies the table, so that a later Set on either object leaves the other as it was.
    /// </summary>
    protected ShaderParameters(ShaderParameters source) => _values = new(source._values);

    /// <summary>What every shader gets where its material says nothing.</summary>
    public static ShaderParameters Global { get; } = new();

    public bool TryGet(ShaderProperty property, out ShaderValue value) => _values.TryGetValue(property.Id, out value);

    public void Set(ShaderProperty property, ShaderValue value) => _values[property.Id] = value;

    public Vector4 GetVector(ShaderProperty property) =>
        TryGet(property, out ShaderValue value) ? value.Vector : default;

    /// <summary>
    /// Replaces the whole entry, so a texture held under the same property goes too.
    /// </summary>
    public void SetVector(ShaderProperty property, Vector4 value) => Set(property, new ShaderValue(value));

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public Color GetColor(ShaderProperty property) =>
        TryGet(property, out ShaderValue value) ? Color.FromVector(value.Vector) : Color.White;

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    public Texture? GetTexture(ShaderProperty property) => Slot(property).Texture;

    public void SetTexture(ShaderProperty property, Texture? texture) =>
        Set(property, Slot(property) with { Texture = texture });

    public Vector2 GetTextureScale(ShaderProperty property) => Slot(property).Vector.AsVector2();

    public void SetTextureScale(ShaderProperty property, Vector2 scale) =>
        SetTiling(property, scale, GetTextureOffset(property));

    public Vector2 GetTextureOffset(ShaderProperty property)
    {
        Vector4 tiling = Slot(property).Vector;
        return new Vector2(tiling.Z, tiling.W);
    }

    public void SetTextureOffset(ShaderProperty property, Vector2 offset) =>
        SetTiling(property, GetTextureScale(property), offset);

    /// <summary>
    /// A scale of (2, 3) with an offset of (0.5, 0) is stored as (2, 3, 0.5, 0).
    /// </summary>
    private void SetTiling(ShaderProperty property, Vector2 scale, Vector2 offset) =>
        Set(property, Slot(property) with { Vector = new Vector4(scale, offset.X, offset.Y) });

    /// <summary>
    /// An unset slot starts at scale 1 and offset 0. Starting from zeros, setting only the texture
    /// would shrink its scale to nothing.
    /// </summary>
    private ShaderValue Slot(ShaderProperty property) =>
        TryGet(property, out ShaderValue value) ? value : ShaderValue.NoTexture;
}
