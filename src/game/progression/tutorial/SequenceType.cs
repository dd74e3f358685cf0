namespace Korvane;

/// <summary>Which screen starts a tutorial sequence.</summary>
public enum SequenceType
{
    None = 0,
    Gameplay = 1,
    MainMenu = 2,
}
