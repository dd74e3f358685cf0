using Korvane.PelorinRush.Scenes;

namespace Korvane.PelorinRush.Playtest;

/// <summary>Finds the texts that a player could not read as they were meant.</summary>
internal static class Proofreader
{
    /// <summary>Also covers what is scrolled out of view, and the signs in the sea.</summary>
    public static List<string> FaultsOnShow() =>
    [
        .. from label in World.FindAll<Label>()
           where label is { IsActiveAndEnabled: true, Text.Length: > 0 }
           let fault = FaultOf(label)
           where fault is not null
           select $"\"{label.Text}\" {fault}, in {label.Entity}",
    ];

    private static string? FaultOf(Label label) => label switch
    {
        _ when label.Text.Contains("[no code]", StringComparison.OrdinalIgnoreCase) => "is not in the table",
        { MissingGlyphs: not "" } => "lacks glyphs",
        { Overflows: true } => "does not fit",
        { ShownFontSize: < Lettering.SmallestSize } => "is too small",
        _ when IsWiderThanItsPlate(label) => "is wider than what it is written on",
        _ => null,
    };

    // A label without a size of its own grows with its text, and so never overflows.
    private static bool IsWiderThanItsPlate(Label label) =>
        label.Transform.Parent?.GetInParents<Image>() is { } plate
        && MathF.Min(label.PreferredSize.X, label.RectTransform.Size.X) > plate.RectTransform.Size.X;
}
