namespace Korvane.PelorinRush;

/// <summary>The screen between runs. Opening it collects the free spins that have come due.</summary>
public sealed class MainMenuPanel : Panel
{
    [SceneField] internal IntroDolphinPresentation _presentation = null!;
    [SceneField] internal LevelPanel _levelPanel = null!;
    [SceneField] internal NewSpinPopup _newSpinPopup = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        _presentation.Setup();
        ClaimFreeSpins();

        ShowLevel();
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
        if (ready > 0 && TutorialManager.IsSequenceFinished(TutorialSequences.WheelOfFortune))
        {
            WheelOfFortuneManager.Instance.ClaimFreeSpins();
            _newSpinPopup.Open();
            _newSpinPopup.SetSpins(ready);
        }
    }

    // A quest that is dropped here lights a star too.
    protected override void OnCreate() => QuestManager.QuestCompleted += _ => ShowLevel();

    private void ShowLevel() => _levelPanel.SetLevel(QuestManager.Instance.Level);
}
