namespace Korvane.PelorinRush;

/// <summary>Which music a source plays.</summary>
public enum AudioType
{
    Menu,
    Ingame,
}
