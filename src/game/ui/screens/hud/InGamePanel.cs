namespace Korvane.PelorinRush;

/// <summary>The bottom of the stack during a run. It holds the display, and opens with every run.</summary>
public sealed class InGamePanel : Panel
{
    /// <summary>What makes way while boosters are chosen or a continue is offered.</summary>
    [SceneField] internal Entity _whilePlaying = null!;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        GameMaster.BoosterScreenShowed.Add(OpenIfClosed);
        GameMaster.GameStarted.Add(OpenIfClosed);
        GameMaster.GameStateChanged.Add(state => _whilePlaying.SetActive(state == eGameState.eGameState_Gameplay));
    }

    // Opening again would close a hint that lies over it.
    private void OpenIfClosed()
    {
        if (!Entity.ActiveSelf)
        {
            Open();
        }
    }
}
