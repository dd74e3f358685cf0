using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Korvane.Engine.Rendering.Texture;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Keeps textures on the device, and for each render texture the frame buffer that draws into it.</summary>
internal sealed unsafe class TextureCache(GL gl, int maxSamples)
    : DeviceCache<Texture, (uint Handle, FrameBuffer? Target)>
{
    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Get(texture, texture.Version).Handle);
    }

    public FrameBuffer TargetOf(RenderTexture texture) => Get(texture, texture.Version).Target!;

    protected override (uint Handle, FrameBuffer? Target) Create(Texture asset)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMinFilter, asset.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, asset.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat);
        Set(TextureParameterName.TextureWrapT, asset.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)asset.Width, (uint)asset.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return (handle, asset is RenderTexture target
            ? new FrameBuffer(gl, handle, target.Width, target.Height, Math.Min(target.Samples, maxSamples))
            : null);
    }

    protected override void Upload(Texture asset, (uint Handle, FrameBuffer? Target) copy, bool isFirst)
    {
        if (copy.Target is not null)
        {
            return;
        }

        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)asset.Width, (uint)asset.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, asset.Pixels.AsSpan());
        if (asset.HasMipmaps)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    protected override void Delete((uint Handle, FrameBuffer? Target) copy)
    {
        copy.Target?.Dispose();
        gl.DeleteTexture(copy.Handle);
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
