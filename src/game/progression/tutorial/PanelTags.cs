namespace Korvane;

/// <summary>The tags by which the tutorial knows the game's screens.</summary>
public static class PanelTags
{
    public const string InGame = "InGame";
    public const string Menu = "Menu";
    public const string Boosters = "Boosters";
    public const string Shop = "Shop";
    public const string WheelOfFortune = "WheelOfFortune";
}
