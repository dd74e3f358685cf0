using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The player's name on the game service, beside a portrait.</summary>
internal static class PlayerPlate
{
    public static Image Create(string playerName, float width) =>
        Inset(width, 96,
            Icon("kit/disc", 76).Tinted(Palette.Blue).Holding(Icon("glyphs/person", 52)).At(Alignment.Left, 58, 0),
            Text(38, Lettering.Ink, playerName).Stretched(new Insets(118, 6, 20, 0)).Aligned(Alignment.Left));
}
