using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Korvane.PelorinRush.Desktop;

/// <summary>What every pass draws with: the device's caches, and a material's effect on the pipeline.</summary>
internal sealed class Painter
{
    public Painter(GL gl, int maxSamples)
    {
        Gl = gl;
        Textures = new TextureCache(gl, maxSamples);
        Meshes = new MeshCache(gl);
        Shaders = new ShaderLibrary(gl, Textures);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public TextureCache Textures { get; }

    public MeshCache Meshes { get; }

    public ShaderLibrary Shaders { get; }

    public ShaderProgram Use(Material material, in Matrix4x4 viewProjection, bool withProjector = false)
    {
        Switch(EnableCap.CullFace, !material.IsDoubleSided);
        Switch(EnableCap.DepthTest, material.TestsDepth);
        Gl.DepthMask(material.WritesDepth);
        SetBlend(material.Blend);
        ShaderProgram program = Shaders.Get(material.Shader, withProjector);
        program.Use(material, viewProjection);
        return program;
    }

    /// <summary>Every shader puts out premultiplied colour.</summary>
    public void SetBlend(BlendMode blend)
    {
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        if (blend == BlendMode.Additive)
        {
            Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
        else
        {
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    public void Clear(Color? background, Viewport area)
    {
        ClearBufferMask buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (background is { } color)
        {
            Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        Gl.DepthMask(true);
        Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Clear(buffers);
        Gl.Disable(EnableCap.ScissorTest);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }
}
