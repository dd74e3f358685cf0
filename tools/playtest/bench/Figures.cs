namespace Korvane.PelorinRush.Playtest;

/// <summary>The benchmark's way of printing a result.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
}
