using Korvane.Engine.Particles;
using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>
/// Draws the particle system of its object among the widgets, faded and masked like them, in canvas units.
/// </summary>
public sealed class ParticleImage : Graphic
{
    private static readonly Mesh Quads = new();

    private ParticleSystem _particles = null!;

    internal override void Draw(CanvasPainter painter, Rect rect)
    {
        Material material = _particles.Material;
        Quads.Clear();
        _particles.AddQuads(Quads, Vector3.UnitX, Vector3.UnitY);
        painter.UsePicture(material.MainTexture ?? Texture.White);
        for (int i = 0; i < Quads.Vertices.Length; i += CanvasDrawList.VerticesPerQuad)
        {
            painter.WorldQuad(Quads.Vertices[i..], material.Color * Color, material.Blend);
        }
    }

    protected override void OnCreate()
    {
        _particles = Require<ParticleSystem>();
        _particles.IsOnCanvas = true;
    }
}
