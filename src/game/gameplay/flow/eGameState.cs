namespace Korvane.PelorinRush;

/// <summary>Where the player is: in the menu, choosing boosters, in a run, or dead and offered a continue.</summary>
public enum eGameState
{
    eGameState_Menu = 0,
    eGameState_Gameplay = 1,
    eGameState_Continue = 2,
    eGameState_BoosterScreen = 3,
}
