namespace Korvane.Engine;

/// <summary>Names for the 32 layers by which cameras and triggers pick entities.</summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0 };

    public static void Define(string name, int layer) => Numbers[name] = layer;

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int Of(string name) => Numbers.GetValueOrDefault(name, -1);
}
