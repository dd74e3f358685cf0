/*
 * Turns the canvases into one vertex list and a list of batches that index it by quad. Build
 * empties both, then walks each canvas tree depth first, a parent before its children. The painter
 * it drives lets each graphic emit shapes, which come back through AddQuad. The spans view the
 * lists' own storage, so they must be taken again after each Build.
 */
using System.Runtime.InteropServices;

namespace Korvane.Engine.UI;

/// <summary>
/// Every canvas as quads in draw order, four vertices each, batched. Only a renderer makes one, so without a window
/// nothing is ever rasterised.
/// </summary>
public sealed class CanvasDrawList
{
    public const int VerticesPerQuad = 4;

    private const float Invisible = 0.002f;

    private readonly CanvasPainter _painter;
    private readonly List<CanvasBatch> _batches = new(256);
    private List<CanvasVertex> _vertices = new(4096);
    private List<CanvasVertex> _previous = new(4096);

    public CanvasDrawList() => _painter = new CanvasPainter(this);

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Whether the last build's vertices differ from those before, and so have to be uploaded.</summary>
    public bool VerticesChanged =>
        !MemoryMarshal.AsBytes(Vertices).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_previous)));

    /// <param name="pixelsPerUnit">The window's true resolution, which sprites are painted for.</param>
    public void Build(float pixelsPerUnit)
    {
        (_vertices, _previous) = (_previous, _vertices);
        // The swap has left the last build's vertices in _previous for VerticesChanged; the list
        // emptied here is the older one, whose capacity is reused.
        _vertices.Clear();
        _batches.Clear();
        _painter.BeginFrame(pixelsPerUnit);
        foreach (Canvas canvas in Canvas.InDrawOrder())
        {
            // Starts from the parent's alpha because Walk multiplies in the canvas's own group.
            Walk(canvas.Transform, CanvasGroup.AlphaAt(canvas.Transform.Parent), Canvas.ScreenRect, canvas);
        }

        _painter.EndFrame();
    }

    internal void AddQuad(in CanvasBatch batch, ReadOnlySpan<CanvasVertex> corners)
    {
        if (batch.WorldCanvas is null && IsClippedAway(corners, batch.Clip))
        {
            return;
        }

        // Only the last batch can grow, which keeps the draw order: textures A, B, A make three
        // batches. The painter's batch has zero for both numbers, so they are zeroed here before
        // comparing.
        if (_batches.Count == 0 || _batches[^1] with { FirstQuad = 0, QuadCount = 0 } != batch)
        {
            // With 20 vertices stored, the new batch starts at quad 5.
            _batches.Add(batch with { FirstQuad = _vertices.Count / VerticesPerQuad });
        }

        _batches[^1] = _batches[^1] with { QuadCount = _batches[^1].QuadCount + 1 };
        _vertices.AddRange(corners);
    }

    private static bool IsClippedAway(ReadOnlySpan<CanvasVertex> corners, Rect clip)
    {
        Vector3 min = corners[0].Position;
        Vector3 max = min;
        foreach (ref readonly CanvasVertex corner in corners)
        {
            min = Vector3.Min(min, corner.Position);
            max = Vector3.Max(max, corner.Position);
        }

        return max.X <= clip.X || max.Y <= clip.Y || min.X >= clip.Max.X || min.Y >= clip.Max.Y;
    }

    private void Walk(Transform node, float alpha, Rect clip, Canvas canvas)
    {
        alpha *= CanvasGroup.On(node)?.Alpha ?? 1;
        // Drops the whole subtree, whereas a graphic's own low alpha skips just that graphic.
        if (alpha < Invisible)
        {
            return;
        }

        if (node is RectTransform rect)
        {
            if (node.Get<Graphic>() is { Enabled: true, Alpha: >= Invisible } graphic)
            {
                _painter.Paint(graphic, rect, alpha, clip, canvas.InWorld ? canvas : null);
            }

            // Narrowed after painting, so a mask clips its descendants but not its own graphic.
            clip = RectMask.IsOn(node) ? RectMask.Narrow(clip, rect) : clip;
        }

        foreach (Transform child in node.Children)
        {
            if (Canvas.Includes(child))
            {
                Walk(child, alpha, clip, canvas);
            }
        }
    }
}
