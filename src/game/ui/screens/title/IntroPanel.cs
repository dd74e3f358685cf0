namespace Korvane.PelorinRush;

/// <summary>The title screen: the equipped skin, the way to the game service, and the way out.</summary>
public sealed class IntroPanel : Panel
{
    public const string EXIT_GAME_HEADER_LOCCODE = "exit_game_header";
    public const string EXIT_GAME_CONTENT_LOCCODE = "exit_game_content";

    private static readonly TimeSpan ComeBackAfter = TimeSpan.FromHours(48);

    [SceneField] internal IntroDolphinPresentation _presentation = null!;
    [SceneField] internal Button _socialButton = null!;
    [SceneField] internal GameCentersPopup _gameCentersPanel = null!;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        _socialButton.Clicked += _gameCentersPanel.Open;
        Application.Quitting += SaveAndRemind;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        _presentation.Setup();
    }

    public override void OnClose()
    {
        base.OnClose();
        _presentation.Pause();
    }

    public void AskToQuit() => ModalManager.PushWindow()?.Show(
        ModalWindowParams.Default
            .SetHeader(LocalizationManager.GetLocalizedText(EXIT_GAME_HEADER_LOCCODE))
            .SetContent(LocalizationManager.GetLocalizedText(EXIT_GAME_CONTENT_LOCCODE)),
        new ButtonSetUp("OK", Application.Quit));

    // Also under a pushed panel, which leaves the title active, but not through the loading screen: a question asked
    // there would pause the game unseen, and the loading would never end.
    protected override void OnUpdate()
    {
        if (HardwareButton.IsActive && !ModalManager.IsModalOpen() && Input.WasPressed(Key.Escape))
        {
            AskToQuit();
        }
    }

    protected override void OnDestroy() => Application.Quitting -= SaveAndRemind;

    // However the game closes, and whichever screen is showing.
    private static void SaveAndRemind()
    {
        PersistentStorage.Save();
        NotificationManager.Instance.RegisterNotification(Application.Now + ComeBackAfter, "ComeBack");
    }
}
