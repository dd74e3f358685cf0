using SkiaSharp;

namespace Korvane.PelorinRush.Scenes;

/// <summary>A long picture far behind the play lane that repeats sideways, painted in world units with y up.</summary>
internal sealed record Panorama(string Name, float Z, float Bottom, float Top, float Period)
{
    /// <summary>Wide enough for the view even while the camera lags behind a head start.</summary>
    public const float PlaneWidth = 200;

    /// <summary>1 scrolls as its distance calls for; less seems farther away.</summary>
    public float Parallax { get; init; } = 1;

    public float PixelsPerUnit { get; init; } = 16;

    public Texture Paint(Action<SKCanvas> draw) => new(
        (int)(Period * PixelsPerUnit),
        (int)((Top - Bottom) * PixelsPerUnit),
        blank => blank.Paint(canvas =>
        {
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            canvas.Translate(-Period, -Top);

            // Three times over, so that what crosses an edge comes in again at the other.
            for (int copy = 0; copy < 3; copy++)
            {
                draw(canvas);
                canvas.Translate(Period, 0);
            }
        }))
    {
        Wrap = TextureWrap.RepeatX,
    };

    public BackgroundLayer Hang(Entity parent, Material material)
    {
        float repeats = PlaneWidth / Period;
        material.SetTextureScale(ShaderProperty.MainTexture, new Vector2(repeats, 1));
        material.RenderQueue = RenderQueues.Transparent - 100;

        Entity plane = parent.AddChild(Name);
        plane.Transform.LocalPosition = new Vector3(0, (Bottom + Top) / 2, Z);
        plane.Transform.LocalScale = new Vector3(PlaneWidth, Top - Bottom, 1);
        plane.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
        return plane.Add(new BackgroundLayer { Velocity = repeats * Parallax });
    }
}
