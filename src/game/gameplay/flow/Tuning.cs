namespace Korvane.PelorinRush;

/// <summary>Short ways to the active gameplay tuning and its two units of length.</summary>
internal static class Tuning
{
    public static GameplayConfig Current => GameConfigManager.Instance.GameplayConfig;

    public static float ToMetres(float worldUnits) => worldUnits * Current.distanceMultiplier;

    public static float ToWorldUnits(float metres) => metres / Current.distanceMultiplier;
}
