namespace Korvane.PelorinRush;

/// <summary>The screen between runs. Opening it collects the free spins that have come due.</summary>
public sealed class MainMenuPanel : Panel
{
    [SceneField] internal IntroDolphinPresentation _presentation = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        _presentation.Setup();

        // AHEAD shops: claim the free spins (once "WHEEL_OF_FORTUNE" is finished), _newSpinPopup.Open(), SetSpins(n).

        // AHEAD quests: _levelPanel.SetLevel(level).
        AnalyticsManager.Instance.ScreenVisit("MainMenu");
    }

    public override void OnClose()
    {
        base.OnClose();
        _presentation.Pause();
    }
}
