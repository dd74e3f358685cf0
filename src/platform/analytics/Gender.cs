namespace Korvane.Platform;

/// <summary>The player's gender, as far as the analytics service tells them apart.</summary>
public enum Gender
{
    Male,
    Female,
    Unknown,
}
