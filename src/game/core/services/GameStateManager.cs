namespace Korvane.Common;

/// <summary>Tells framework services whether a run is being played, so that they can hold their work back.</summary>
public class GameStateManager : Manager<GameStateManager>
{
    public virtual bool IsGameplayOn() => false;
}
