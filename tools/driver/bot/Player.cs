namespace Korvane.PelorinRush.Driver;

/// <summary>Who plays a run that is measured.</summary>
public enum Player
{
    /// <summary>The bot, taking risks for coins as a person would.</summary>
    Bot,

    /// <summary>The bot, minding only the hazards: where it dies, the sea may have been unfair.</summary>
    Careful,

    /// <summary>Nobody.</summary>
    Idle,
}
