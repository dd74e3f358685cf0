namespace Korvane.Common.HttpClient;

/// <summary>The framework's configuration, for a game that has none of its own.</summary>
public sealed class GameConfig
{
    public CrossPromoConfig CrossPromoConfig = new();

    public static GameConfig Instance
    {
        get => field ??= Packaged;
        set;
    }

    /// <summary>Blank where the resource is a game's own configuration.</summary>
    internal static GameConfig Packaged => Resources.Load<GameConfig>(nameof(GameConfig)) ?? new GameConfig();
}
