namespace Korvane.PelorinRush;

// AHEAD
public sealed class GameMaster : Manager<GameMaster>
{
    public static readonly BetterEvent GameStarted = new();
    public static readonly BetterEvent GameEnded = new();
    public static readonly BetterEvent<eGameState> GameStateChanged = new();

    public eGameState gameState;
    public int roundsPlayed;
}
