/*
 * Owns the painter and the passes that share it, and puts a frame together in a fixed order:
 * prepare the canvas, draw cameras that have a target texture, then the screen's cameras and the
 * canvas on top. DrawToWindow goes straight to the window, or through an offscreen buffer when
 * smoothing; Capture always takes the offscreen way and reads the pixels back. Render, Blur and
 * ReadPixels serve single requests from the engine. Everything here needs the OpenGL context to be
 * current.
 */
using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Korvane.Engine.Rendering.Texture;

namespace Korvane.PelorinRush.Desktop;

/// <summary>
/// Draws the game's frame with OpenGL 3.3: the cameras' textures, the screen's cameras, then the canvas.
/// </summary>
internal sealed class GlRenderer : IGraphicsDevice
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly Painter _painter;
    private readonly CanvasPass _canvas;
    private readonly ScenePass _scene;
    private readonly BlurPass _blur;
    private readonly int _maxSamples;
    /// <summary>
    /// The offscreen frame, kept between frames and replaced when its size or sample count changes.
    /// </summary>
    private RenderTexture? _screen;

    /// <param name="gl">The functions of the current context.</param>
    /// <param name="isLive">Frames must be on time, so a software device does without anti-aliasing.</param>
    public GlRenderer(GL gl, bool isLive)
    {
        string device = gl.GetStringS(StringName.Renderer);
        // The names are matched as parts of the device string, with case, since drivers add
        // details around them. One sample makes DrawToWindow skip the offscreen buffer.
        _maxSamples = isLive && SoftwareRenderers.Any(device.Contains) ? 1 : gl.GetInteger(GLEnum.MaxSamples);
        _painter = new Painter(gl, _maxSamples);
        _canvas = new CanvasPass(_painter);
        _scene = new ScenePass(_painter, _canvas);
        _blur = new BlurPass(_painter);
    }

    /// <summary>Draws the frame into a window of this many pixels, with black bars where its shape differs.</summary>
    public void DrawToWindow(int width, int height)
    {
        var viewport = Viewport.Letterboxed(width, height);
        int samples = Math.Min(QualitySettings.Samples, _maxSamples);
        // Comes before any camera draws, because the scene pass holds the canvas pass and world
        // canvases read the prepared batches.
        _canvas.Prepare(viewport.Height);
        DrawCameraTextures();
        // Has the viewport's size, so the later copy to the window is pixel for pixel.
        FrameBuffer? smoothed = samples > 1 ? DrawScreenOffscreen(viewport.Width, viewport.Height, samples) : null;

        _painter.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _painter.Gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        // The area is the whole window, not the viewport, so that the bars are painted too.
        _painter.Clear(Color.Black, new Viewport(0, 0, width, height));
        if (smoothed is null)
        {
            DrawScreen(viewport);
        }
        else
        {
            smoothed.CopyToWindow(viewport);
        }
    }

    /// <summary>Draws the frame, anti-aliased, into a picture.</summary>
    public Texture Capture(int width, int height)
    {
        _canvas.Prepare(height);
        DrawCameraTextures();
        var upsideDown = new Texture(width, height);
        DrawScreenOffscreen(width, height, samples: 4).ReadPixels(upsideDown.Pixels);
        // OpenGL hands over the bottom row first, so the pixels are cut into rows and put together
        // in reverse.
        byte[][] rows = [.. upsideDown.Pixels.Chunk(width * Texture.BytesPerPixel).Reverse()];
        return new Texture(width, height, [.. rows.SelectMany(row => row)]);
    }

    /// <summary>
    /// The camera must have a target texture. DrawCameraTextures checks this; any other caller has
    /// to as well.
    /// </summary>
    public void Render(Camera camera)
    {
        FrameBuffer target = _painter.Textures.TargetOf(camera.TargetTexture!);
        _scene.Draw(camera, target.Bind());
        target.Resolve();
    }

    public void Blur(RenderTexture texture, int downsample, int iterations) =>
        _blur.Apply(texture, downsample, iterations);

    /// <summary>
    /// Rows come bottom first here, as they are not turned over the way Capture does it.
    /// </summary>
    public void ReadPixels(RenderTexture texture, Span<byte> pixels) =>
        _painter.Textures.TargetOf(texture).ReadPixels(pixels);

    private void DrawCameraTextures()
    {
        // While the cameras are covered nothing is drawn, and their textures keep the last
        // picture.
        for (int i = 0; i < Camera.All.Count && !Camera.AreCovered; i++)
        {
            if (Camera.All[i].TargetTexture is not null)
            {
                Render(Camera.All[i]);
            }
        }
    }

    private FrameBuffer DrawScreenOffscreen(int width, int height, int samples)
    {
        if (_screen is null || (_screen.Width, _screen.Height, _screen.Samples) != (width, height, samples))
        {
            // Dragging the window's edge asks for a new size every frame: too much memory to leave to the sweep.
            _painter.Textures.Forget(_screen);
            _screen = new RenderTexture(width, height) { Samples = samples };
        }

        FrameBuffer target = _painter.Textures.TargetOf(_screen);
        Viewport viewport = target.Bind();
        _painter.Clear(Color.Black, viewport);
        DrawScreen(viewport);
        target.Resolve();
        return target;
    }

    private void DrawScreen(Viewport viewport)
    {
        for (int i = 0; i < Camera.All.Count && !Camera.AreCovered; i++)
        {
            if (Camera.All[i] is { TargetTexture: null } camera)
            {
                _scene.Draw(camera, viewport);
            }
        }

        _canvas.DrawOnScreen(viewport);
        // Both ways of drawing a frame pass here exactly once, so the caches count frames; a
        // capture counts as one. A second call per frame would make unused copies go sooner.
        _painter.Textures.EndFrame();
        _painter.Meshes.EndFrame();
    }
}
