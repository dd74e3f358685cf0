using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Keys for the buttons that neither Enter nor Escape presses.</summary>
internal static class Shortcuts
{
    /// <summary>Lets a key press the button, and shows that key on its top left corner.</summary>
    public static Button WithShortcut(this Button button, Key key, string legend) => button.OnKey(key).Holding(
        Picture("kit/key", 46, 48, Text(24, Lettering.Ink, legend).At(0, 4)).At(Alignment.TopLeft, 8, -6));
}
