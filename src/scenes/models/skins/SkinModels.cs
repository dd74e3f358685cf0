namespace Korvane.PelorinRush.Scenes;

/// <summary>The skins as the game finds them: a template and an icon each.</summary>
public static class SkinModels
{
    public const int IconSize = 256;

    public static void Register()
    {
        foreach (var skin in Enum.GetValues<Skin>())
        {
            Resources.Register($"Bodies/Models/{skin}", () => DolphinModel.Create(skin));
        }
    }

    public static IEnumerable<SpriteDictionary.Entry> Icons() =>
        Enum.GetValues<Skin>().Select(skin => new SpriteDictionary.Entry(skin.ToString(), Icon(IconFile(skin))));

    /// <summary>Below the content folder. The playtest tool's "icons" verb draws these files from the models.</summary>
    public static string IconFile(Skin skin) => $"art/skins/{skin.ToString().ToLowerInvariant()}.png";

    private static Sprite Icon(string file) =>
        new(new Texture(IconSize, IconSize, _ => Read(file)) { HasMipmaps = true });

    private static Texture Read(string file) =>
        Texture.Decode(ContentFiles.ReadBytes(file)) is { Width: IconSize, Height: IconSize } picture
            ? picture
            : throw new ContentException(file, $"not a picture of {IconSize} by {IconSize} pixels");
}
