namespace Korvane.Common.GUI;

/// <summary>A <see cref="HardwareButton"/> that works in one game state only.</summary>
public class HardwareButtonRestricted : HardwareButton
{
    [SceneField] internal eGameState _workInState;

    protected override void OnUpdate()
    {
        if (GameMaster.Instance.gameState == _workInState)
        {
            base.OnUpdate();
        }
    }
}
