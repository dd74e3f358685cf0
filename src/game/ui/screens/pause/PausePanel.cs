/*
 * Ties the pause of a run to the time this panel is open: opening announces GamePaused and
 * silences the effects, closing announces GameResumed and lets them sound again. Giving up ends
 * the run through GameMaster and opens the game-over panel. Apart from that, tutorial events
 * switch the pause button on and off.
 */
namespace Korvane.PelorinRush;

/// <summary>The screen over a paused run, from which the player goes on or gives up.</summary>
public sealed class PausePanel : Panel
{
    public static readonly BetterEvent GamePaused = new();
    public static readonly BetterEvent GameResumed = new();

    [SceneField] internal Button _PauseButton = null!;
    [SceneField] internal GameOverPanel _gameOverPanel = null!;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        // Subscribed here rather than in OnOpen, so the button obeys the tutorial while this panel
        // is closed.
        TutorialManager.TutorialEvent.Add(OnTutorialEvent);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        InvokePause();
        AnalyticsManager.Instance.ScreenVisit("Pause");
    }

    public override void OnClose()
    {
        InvokeResume();
        base.OnClose();
    }

    public void InvokePause()
    {
        GamePaused.Invoke();
        SoundManager.Instance.PauseSFX(true);
    }

    public void InvokeResume()
    {
        GameResumed.Invoke();
        SoundManager.Instance.PauseSFX(false);
    }

    public void ExitGame()
    {
        GameMaster.Instance.GameOver();
        _gameOverPanel.Open();
        AnalyticsManager.Instance.LevelQuit();
    }

    private void OnTutorialEvent(string name)
    {
        // Other tutorial events pass through the same channel and must leave the button as it is.
        if (name is TutorialEvents.PauseEnable or TutorialEvents.PauseDisable)
        {
            _PauseButton.Interactable = name == TutorialEvents.PauseEnable;
        }
    }
}
