namespace Korvane.PelorinRush;

/// <summary>Tells the framework when the dolphin is on a run.</summary>
public sealed class DolphinGameStateManager : GameStateManager
{
    public override bool IsGameplayOn() =>
        BootStrapper.IsDone && GameMaster.Instance is { gameState: eGameState.eGameState_Gameplay };
}
