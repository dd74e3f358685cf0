/*
 * Turns the frame's canvas batches into draw calls from one shared quad buffer. Prepare must run
 * first in a frame, since it builds the batch list and uploads the vertices that both draw methods
 * read. DrawInWorld takes the batches with a world canvas, once per camera, and DrawOnScreen takes
 * the others, clipped. Both go through Draw, which switches material only when the shading
 * changes.
 */
using Korvane.Engine.Rendering;
using Korvane.Engine.UI;
using Silk.NET.OpenGL;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Draws the canvases: those that stand in the scene through a camera, and the rest over everything.</summary>
internal sealed class CanvasPass(Painter painter)
{
    /// <summary>
    /// Maps canvas units around a centred origin to clip space: x of half Screen.Width becomes 1.
    /// The zero flattens depth.
    /// </summary>
    private static readonly Matrix4x4 ScreenProjection =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0);

    // In the order of CanvasShading.
    private static readonly string[] Shaders = ["canvas-plain", "canvas-picture", "canvas-text"];

    private readonly CanvasDrawList _list = new();
    private readonly QuadBuffer _quads = new(painter.Gl);
    private readonly Material[] _onScreen = MaterialsThat(testDepth: false);
    private readonly Material[] _inWorld = MaterialsThat(testDepth: true);
    /// <summary>
    /// The material set last in the present pass. Each pass clears it first, because other drawing
    /// through the painter may have replaced the material in between.
    /// </summary>
    private Material? _current;

    /// <summary>Collects the frame's quads for a screen this many pixels high.</summary>
    public void Prepare(int height)
    {
        _list.Build((float)height / Screen.Height);
        if (_list.VerticesChanged)
        {
            _quads.Upload(_list.Vertices);
        }
    }

    public void DrawInWorld(Camera camera, in Matrix4x4 viewProjection)
    {
        _current = null;
        foreach (ref readonly CanvasBatch batch in _list.Batches)
        {
            // The mask has one bit per layer: a canvas on layer 5 is drawn if the bit worth 32 is
            // set.
            if (batch.WorldCanvas is { } canvas && (camera.CullingMask & (1 << canvas.Entity.Layer)) != 0)
            {
                Draw(batch, _inWorld, viewProjection);
            }
        }
    }

    public void DrawOnScreen(Viewport viewport)
    {
        _current = null;
        // Null differs from every clip, so the first batch always sets the scissor and never
        // inherits an old one.
        Rect? clip = null;
        painter.Gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly CanvasBatch batch in _list.Batches)
        {
            if (batch.WorldCanvas is not null)
            {
                continue;
            }

            if (batch.Clip != clip)
            {
                clip = batch.Clip;
                ClipTo(batch.Clip, viewport);
            }

            Draw(batch, _onScreen, ScreenProjection);
        }

        // The scissor would otherwise also cut later clears and blits.
        painter.Gl.Disable(EnableCap.ScissorTest);
    }

    private static Material[] MaterialsThat(bool testDepth) => Array.ConvertAll(
        Shaders, shader => new Material(shader, BlendMode.Alpha) { TestsDepth = testDepth, IsDoubleSided = true });

    private void ClipTo(Rect clip, Viewport viewport)
    {
        Vector2 scale = new Vector2(viewport.Width, viewport.Height) / Canvas.ScreenRect.Size;
        Vector2 min = Vector2.Round((clip.Min - Canvas.ScreenRect.Min) * scale);
        // Both edges are rounded, not the size, so that clips sharing an edge meet without a gap:
        // edges at 10.4 and 20.6 give 10 and 21, thus 11 pixels.
        Vector2 size = Vector2.Round((clip.Max - Canvas.ScreenRect.Min) * scale) - min;
        painter.Gl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Draw(in CanvasBatch batch, Material[] materials, in Matrix4x4 viewProjection)
    {
        if (_current != materials[(int)batch.Shading])
        {
            _current = materials[(int)batch.Shading];
            painter.Use(_current, viewProjection);
        }

        // Bound for each batch, since batches that share a material can differ in texture.
        if (batch.Texture is not null)
        {
            painter.Textures.Bind(batch.Texture);
        }

        _quads.Draw(batch.FirstQuad, batch.QuadCount);
    }
}
