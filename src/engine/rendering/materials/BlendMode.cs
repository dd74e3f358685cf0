namespace Korvane.Engine.Rendering;

/// <summary>How a surface combines with what is behind it. Only opaque surfaces write depth by default.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
