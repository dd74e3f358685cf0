using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>Shows a whole texture, such as one that a camera draws into.</summary>
public sealed class TextureImage : Graphic
{
    [SceneField]
    public Texture? Texture { get; set; }

    internal override void Draw(CanvasPainter painter, Rect rect)
    {
        if (Texture is not null)
        {
            painter.UsePicture(Texture);
            painter.Quad(rect, CanvasPainter.WholeTexture, Color);
        }
    }
}
