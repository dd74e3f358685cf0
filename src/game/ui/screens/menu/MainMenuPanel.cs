namespace Korvane.PelorinRush;

/// <summary>The screen between runs. Opening it collects the free spins that have come due.</summary>
public sealed class MainMenuPanel : Panel
{
    [SceneField] internal IntroDolphinPresentation _presentation = null!;
    [SceneField] internal NewSpinPopup _newSpinPopup = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        _presentation.Setup();
        ClaimFreeSpins();

        // AHEAD quests: _levelPanel.SetLevel(level).
        AnalyticsManager.Instance.ScreenVisit("MainMenu");
    }

    public override void OnClose()
    {
        base.OnClose();
        _presentation.Pause();
    }

    private void ClaimFreeSpins()
    {
        int ready = WheelOfFortuneManager.Instance.GetFreeSpinsCount();
        if (ready > 0 && TutorialManager.IsSequenceFinished("WHEEL_OF_FORTUNE"))
        {
            WheelOfFortuneManager.Instance.ClaimFreeSpins();
            _newSpinPopup.Open();
            _newSpinPopup.SetSpins(ready);
        }
    }
}
