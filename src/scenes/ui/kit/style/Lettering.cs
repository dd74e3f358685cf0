/*
 * Makes the shared text styles once, when the class is first used. Light faces pass through one
 * helper that puts Palette.Ink around them; dark faces for pale cards are built directly, with no
 * outline. Changing Palette.Ink therefore alters the plain Ink style and the outline of the light
 * ones alike.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The looks of text. The outlined ones read on anything; the plain ones are for cards.</summary>
public static class Lettering
{
    /// <summary>No text shrinks below this.</summary>
    public const float SmallestSize = 22;

    public static readonly TextStyle White = Outlined(Color.White);
    public static readonly TextStyle Gold = Outlined(Color.Hex("#FFD83D"));
    public static readonly TextStyle Gem = Outlined(Color.Hex("#E3B8FF"));
    public static readonly TextStyle Green = Outlined(Color.Hex("#9BF06B"));
    public static readonly TextStyle Red = Outlined(Color.Hex("#FF8A9B"));
    public static readonly TextStyle Grey = Outlined(Color.Hex("#C5D0DE"));

    public static readonly TextStyle Ink = new(Palette.Ink);
    public static readonly TextStyle GoldInk = new(Color.Hex("#9A5600"));
    public static readonly TextStyle GemInk = new(Color.Hex("#7A25BD"));
    public static readonly TextStyle GreenInk = new(Color.Hex("#1E7A1C"));
    public static readonly TextStyle Muted = new(Palette.Muted);

    private static TextStyle Outlined(Color face) => TextStyle.Outlined(face, Palette.Ink);
}
