/*
 * Blurs by copying the texture into a smaller scratch texture, smearing it back and forth between
 * two of them, and copying the result over the source. Smear does each of these draws; the copies
 * pass a step of zero.
 */
using Korvane.Engine.Rendering;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Blurs a render texture in place, across and then down, at a reduced size.</summary>
internal sealed class BlurPass(Painter painter)
{
    private readonly Material _material = new("blur") { TestsDepth = false, IsDoubleSided = true };
    private (RenderTexture Across, RenderTexture Down)? _scratch;

    public void Apply(RenderTexture texture, int downsample, int iterations)
    {
        // Each step of downsample halves the size, so 1280 with 2 becomes 320. The floor of 1
        // keeps a tiny texture from vanishing.
        int width = Math.Max(1, texture.Width >> downsample);
        int height = Math.Max(1, texture.Height >> downsample);
        // A missing scratch compares as null, which differs from any width, so the pair exists
        // from here on. It is kept until another size is asked for.
        if (_scratch?.Across.Width != width || _scratch?.Across.Height != height)
        {
            _scratch = (new RenderTexture(width, height), new RenderTexture(width, height));
        }

        (RenderTexture across, RenderTexture down) = _scratch.Value;
        // Each round starts and ends in down, so the copy back is right even for zero iterations.
        Smear(texture, down, Vector2.Zero);
        for (int i = 0; i < iterations; i++)
        {
            Smear(down, across, new Vector2(1f / width, 0));
            Smear(across, down, new Vector2(0, 1f / height));
        }

        Smear(down, texture, Vector2.Zero);
    }

    private void Smear(RenderTexture source, RenderTexture destination, Vector2 step)
    {
        FrameBuffer target = painter.Textures.TargetOf(destination);
        target.Bind();
        _material.MainTexture = source;
        _material.SetVector("_Step", new Vector4(step, 0, 0));
        painter.Use(_material, Matrix4x4.Identity);
        painter.Meshes.Draw(Mesh.Quad);
        target.Resolve();
    }
}
