namespace Korvane.PelorinRush.Playtest;

/// <summary>Looks, between frames, for what must never be.</summary>
internal sealed class Watchdog
{
    private const int FramesBetweenAudits = 30;

    // Screens and the state of the game follow each other with a short delay here and there.
    private const int FramesOfGrace = 20;

    private readonly CanvasDrawList _widgets = new();
    private int _frames;
    private int _framesAmiss;
    private int _runsStarted;

    public Watchdog() => GameMaster.GameStarted.Add(() => _runsStarted++);

    private static bool IsInALesson => !TutorialManager.Instance.IsFirstStageFinished();

    private static bool IsHeldBack => ObjectManager.Instance.IsManualSpawning
        || GameplayInput.Instance is not { InputEnabled: true, InputLeftEnabled: true, InputRightEnabled: true };

    public void Look()
    {
        SoakFailure.Unless(CurrencyManager.Instance.SoftCurrencyValue >= 0, "The coins are negative.");
        SoakFailure.Unless(CurrencyManager.Instance.HardCurrencyValue >= 0, "The gems are negative.");
        SoakFailure.Unless(WheelOfFortuneManager.Instance.SpinCount >= 0, "The spins are negative.");
        SoakFailure.Unless(GameMaster.Instance.roundsPlayed <= _runsStarted, "A run has ended twice.");
        SoakFailure.Unless(
            float.IsFinite(PlayerMovementComponent.Instance.positionCached.Length()), "The dolphin is nowhere.");
        if (!Application.IsSuspended)
        {
            string? mismatch = Mismatch();
            _framesAmiss = mismatch is null ? 0 : _framesAmiss + 1;
            SoakFailure.Unless(_framesAmiss < FramesOfGrace, mismatch ?? "");
        }

        if (++_frames % FramesBetweenAudits == 0)
        {
            SoakFailure.Unless(SavedProgress.Boosters.Min() >= 0, "The boosters are negative.");
            AuditPools();
            AuditScreens();
            _widgets.Build(pixelsPerUnit: 0.5f);
        }
    }

    private static string? Mismatch() => (Steps.Top, GameMaster.Instance.gameState) switch
    {
        (null, _) => "No screen is open.",
        (PausePanel, _) when Time.Scale > 0 => "Time runs behind the pause screen.",
        (InGamePanel or MainMenuPanel or IntroPanel or GameOverPanel, _) when Time.Scale == 0 => "Time is left frozen.",
        (MainMenuPanel, _) when Time.Scale != 1 => "Time is left slow in the menu.",
        (InGamePanel or PausePanel or ContinuePanel, eGameState.eGameState_Menu) => "A run's screen has no run.",
        (not (InGamePanel or TutorialPanel), eGameState.eGameState_Gameplay) when Time.Scale > 0 => "A run goes on unseen.",
        (MainMenuPanel or IntroPanel or GameOverPanel, not eGameState.eGameState_Menu) => "A run waits behind a menu.",
        (MainMenuPanel or IntroPanel or PausePanel, _) when !HardwareButton.IsActive => "The keys are left off.",
        (MainMenuPanel or IntroPanel or InGamePanel, _) when ModalManager.IsModalOpen() => "A dialog is lost.",
        (InGamePanel, eGameState.eGameState_Gameplay) when !IsInALesson && IsHeldBack => "A lesson's lock is left on.",
        ({ Entity.ActiveInHierarchy: false }, _) => "The screen on top is hidden.",
        _ => null,
    };

    private static void AuditScreens()
    {
        var stack = PanelManager.Current!.OpenPanels;
        SoakFailure.Unless(stack.Distinct().Count() == stack.Count, "A screen is open twice.");
        SoakFailure.Unless(
            stack is not [.., not (InGamePanel or ContinuePanel or MainMenuPanel or TutorialPanel), TutorialPanel],
            "A hint lies over a screen that it is not about.");
        var stray = PanelManager.Current.GetAllInChildren<Panel>().Except(stack).FirstOrDefault();
        SoakFailure.Unless(stray is null, $"{stray} shows without being open.");
    }

    // A copy that is in use while it waits, or that waits twice, will soon have two owners.
    private static void AuditPools()
    {
        var seen = new HashSet<Entity>();
        var waiting = ObjectPoolManager.Instance.Pools.SelectMany(pool => pool.Waiting).ToList();
        var twice = waiting.Find(copy => copy.ActiveSelf)
            ?? waiting.Concat(ObjectManager.Instance.objectList.Select(thing => thing.Entity))
                .FirstOrDefault(copy => !seen.Add(copy));
        SoakFailure.Unless(twice is null, $"{twice} is handed out twice.");
    }
}
