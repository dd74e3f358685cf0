namespace Korvane.PelorinRush.Scenes;

/// <summary>The trigger layers of a run, and which of them touch.</summary>
public static class OceanLayers
{
    public const int Deadly = 8;
    public const int Player = 9;
    public const int Pickup = 10;
    public const int Water = 11;
    public const int Air = 12;
    public const int Existence = 13;

    /// <summary>The point of the dolphin that decides whether it is in the water.</summary>
    public const int Waterline = 14;

    /// <summary>The triggers around the dolphin that count near misses and leaps over hazards.</summary>
    public const int Lookout = 15;

    public static void Define()
    {
        Layers.Define("DeadlyCollider", Deadly);
        Layers.Define("Player", Player);
        Layers.Define("Pickup", Pickup);
        Layers.Define("Water", Water);
        Layers.Define("Air", Air);
        Layers.Define("ExistenceCollider", Existence);

        Touch(Waterline, Water, Air);
        Touch(Player, Pickup, Deadly);
        Touch(Lookout, Deadly);
        Touch(Existence, Deadly, Pickup);
    }

    private static void Touch(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            LayerMatrix.Allow(layer, other);
        }
    }
}
