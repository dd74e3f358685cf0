/*
 * Wraps a texture in a framebuffer object with its own depth and stencil storage, and adds a
 * second, multisampled one when more than one sample is asked for. The order of use is Bind, draw,
 * then Resolve, which copies the samples into the texture; CopyToWindow and ReadPixels read the
 * resolved side, so they show nothing drawn since the last Resolve. The texture belongs to the
 * caller and outlives Dispose.
 */
using Silk.NET.OpenGL;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Draws into a texture, through a multisampled buffer where it is anti-aliased.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly Viewport _area;
    private readonly uint _resolved;
    /// <summary>
    /// The same handle as _resolved without anti-aliasing, which is how Resolve knows that there is
    /// nothing to copy.
    /// </summary>
    private readonly uint _drawn;
    private readonly List<uint> _storage = [];

    public FrameBuffer(GL gl, uint texture, int width, int height, int samples)
    {
        _gl = gl;
        _area = new Viewport(0, 0, width, height);

        // A texture may be first met in the middle of a pass, which must go on where it was.
        uint interrupted = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        _drawn = _resolved = BindNew();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        // New texture storage has undefined content, so it starts out transparent in case it is
        // sampled before anything is drawn.
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        if (samples > 1)
        {
            // BindNew leaves the new buffer bound, so this and the depth attachment below go to
            // the buffer that is drawn into.
            _drawn = BindNew();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, interrupted);
    }

    public Viewport Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)_area.Width, (uint)_area.Height);
        return _area;
    }

    /// <summary>Brings the texture up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (_drawn != _resolved)
        {
            // This changes the bound framebuffer, so call Bind again before drawing more.
            Copy(_drawn, _resolved, _area);
        }
    }

    public void CopyToWindow(Viewport destination) => Copy(_resolved, 0, destination);

    /// <summary>
    /// Needs room for width times height times 4 bytes. The bottom row comes first.
    /// </summary>
    public void ReadPixels(Span<byte> pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        _gl.ReadPixels(0, 0, (uint)_area.Width, (uint)_area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        // Without anti-aliasing both handles are the same; OpenGL ignores a name that is already
        // deleted.
        _gl.DeleteFramebuffers([_resolved, _drawn]);
        _storage.ForEach(_gl.DeleteRenderbuffer);
    }

    private uint BindNew()
    {
        uint handle = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        return handle;
    }

    /// <summary>
    /// Attaches to the framebuffer bound at the time. One sample is passed as 0, which asks for
    /// plain storage; all attachments of a framebuffer must agree in this.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint storage = _gl.GenRenderbuffer();
        _storage.Add(storage);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)_area.Width,
            (uint)_area.Height);
        _gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
    }

    /// <summary>
    /// Copies colour but no depth. A multisampled source must keep its size, which holds for
    /// Resolve, as it passes the buffer's own area.
    /// </summary>
    private void Copy(uint source, uint target, Viewport to)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        _gl.BlitFramebuffer(
            0, 0, _area.Width, _area.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
