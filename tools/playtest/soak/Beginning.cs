namespace Korvane.PelorinRush.Playtest;

/// <summary>What a soaked player starts with. The seeds take these in turn.</summary>
internal enum Beginning
{
    /// <summary>Past the tutorial, with a high level and more coins, gems and spins than it can spend.</summary>
    Rich,

    /// <summary>Nothing, and the tutorial to come.</summary>
    NewInstall,

    /// <summary>Past the tutorial, with only the starting gift.</summary>
    Taught,
}
