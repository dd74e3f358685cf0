namespace Korvane.PelorinRush.Driver;

/// <summary>What the bot goes out of its way to do, as a player with a quest would.</summary>
public enum Stunt
{
    None,

    /// <summary>Steers into hazards that it can dash through.</summary>
    Smashing,

    /// <summary>Passes hazards closely.</summary>
    Brushing,

    /// <summary>Does not leap.</summary>
    StayingUnder,
}
