using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>A run of quads that one call can draw.</summary>
/// <param name="Clip">In world units; the whole screen when no mask applies.</param>
/// <param name="WorldCanvas">The canvas, if it stands in the 3D scene.</param>
public readonly record struct CanvasBatch(
    CanvasShading Shading, Texture? Texture, Rect Clip, Canvas? WorldCanvas, int FirstQuad = 0, int QuadCount = 0);
