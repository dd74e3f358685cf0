/*
 * Builds the icons command, which writes one PNG for each skin into the content folder. SaveAll
 * photographs the posed dolphin at twice the icon's size on a clear background, then shrinks that
 * portrait onto an icon-sized canvas, over ink-coloured copies of itself that show as an outline.
 * The display must stay open throughout, because each portrait is rendered by a camera.
 */
using System.CommandLine;
using Korvane.PelorinRush.Desktop;
using Korvane.PelorinRush.Scenes;
using SkiaSharp;

namespace Korvane.PelorinRush.Playtest;

/// <summary>Draws the skins' icons from their models, outlined in ink like the interface's other icons.</summary>
internal static class IconsVerb
{
    private const int Size = SkinModels.IconSize;
    private const int Oversampling = 2;
    private const float OutlineWidth = 4;
    /// <summary>
    /// A circle of radius 4 is about 25 pixels round, so 24 stamps come to roughly one a pixel.
    /// </summary>
    private const int OutlineStamps = 24;

    public static Command Create()
    {
        var content = new Option<string>("--content")
        {
            Description = "The content folder to write them into.",
            DefaultValueFactory = _ => "content",
        };
        var verb = new Command("icons", "Draws the skins' icons from their models.") { content };
        verb.SetAction(arguments => SaveAll(arguments.GetRequiredValue(content)));
        return verb;
    }

    private static void SaveAll(string contentFolder)
    {
        using var display = Display.Hidden();
        using var host = new HeadlessHost();
        foreach (var skin in Enum.GetValues<Skin>())
        {
            var file = new FileInfo(Path.Combine(contentFolder, SkinModels.IconFile(skin)));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, Outlined(Portrait(skin)).EncodePng());
        }
    }

    private static Texture Portrait(Skin skin) => Studio.Photograph(
        Studio.Posed(DolphinModel.Create(skin), 0.08f, -0.16f, seconds: 0.3f, angles: new Vector3(0, 24, 16)),
        viewHeight: 3.3f,
        Size * Oversampling,
        Size * Oversampling,
        Color.Clear);

    private static Texture Outlined(Texture portrait) => new Texture(Size, Size).Paint(canvas =>
    {
        using var image = SKImage.FromEncodedData(portrait.EncodePng());
        // SrcIn takes the ink's colour and the portrait's alpha, so each stamp is a flat shape of
        // the dolphin and the clear background stays clear.
        using var silhouette = SKColorFilter.CreateBlendMode(SKColor.Parse("#0B2A4A"), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (Vector3 offset in Outlines.Circle(OutlineWidth, OutlineStamps))
        {
            canvas.DrawImage(image, SKRect.Create(offset.X, offset.Y, Size, Size), smooth, ink);
        }

        // Drawn last, because the stamps would otherwise cover the dolphin; only the ink beyond
        // its edge remains visible.
        canvas.DrawImage(image, SKRect.Create(Size, Size), smooth);
    });
}
