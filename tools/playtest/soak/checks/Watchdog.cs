/*
 * Examines the running game at each call of Look, and throws a SoakFailure at the first broken
 * rule. Figures and contradictions between the top screen and the run's state are checked at every
 * call. A state that is allowed for a moment is counted, and fails only when it lasts. Every
 * thirtieth call also audits the boosters, the pools and the open screens. The game's managers
 * must exist before the first call, and the watchdog before the first run that it is to count.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>Looks, between frames, for what must never be.</summary>
internal sealed class Watchdog
{
    private const int FramesBetweenAudits = 30;

    // A gold rush begins with a short freeze.
    private const int MostFramesStuck = 5 * 60;

    private readonly CanvasDrawList _widgets = new();
    private int _frames;
    private int _framesStuck;
    private int _runsStarted;

    public Watchdog() => GameMaster.GameStarted.Add(() => _runsStarted++);

    private static eGameState State => GameMaster.Instance.gameState;

    private static IReadOnlyList<Panel> Screens => PanelManager.Current!.OpenPanels;

    /// <summary>
    /// Holds only after the tutorial's first stage. The negated pattern also matches null, so a
    /// missing GameplayInput counts as a lock, as does any one of its three switches being off.
    /// </summary>
    private static bool IsHeldBack => TutorialManager.Instance.IsFirstStageFinished()
        && (ObjectManager.Instance.IsManualSpawning
            || GameplayInput.Instance is not { InputEnabled: true, InputLeftEnabled: true, InputRightEnabled: true });

    public void Look()
    {
        CheckFigures();
        // The order of the arms matters: a run in play under its own panel returns null early, so
        // the later arms never judge it.
        if (Contradiction() is { } contradiction)
        {
            throw new SoakFailure(contradiction);
        }

        string? stuck = Stuck();
        // A single free frame sets the count back to 0, while a suspended one leaves it as it was.
        // A change of reason does not restart it: 200 frames of one and 100 of another make 300,
        // and fail with the second one's message.
        _framesStuck = stuck is null ? 0 : _framesStuck + (Application.IsSuspended ? 0 : 1);
        SoakFailure.Unless(_framesStuck < MostFramesStuck, stuck ?? "");

        // The first audit comes at call 30, the next at call 60.
        if (++_frames % FramesBetweenAudits == 0)
        {
            // Min throws on an empty sequence, so at least one booster must be on sale.
            SoakFailure.Unless(SavedProgress.Boosters.Min() >= 0, "The boosters are negative.");
            AuditPools();
            AuditScreens();
            // Nothing here reads the list; the build matters only for what it may throw.
            _widgets.Build(pixelsPerUnit: 0.5f);
        }
    }

    /// <summary>What must not be for a single frame.</summary>
    private static string? Contradiction() => (Steps.Top, State) switch
    {
        (null, _) => "No screen is open.",
        ({ Entity.ActiveInHierarchy: false }, _) => "The screen on top is hidden.",
        ({ PauseOnOpen: true }, _) when Time.Scale > 0 => "Time runs behind a screen that pauses it.",
        (InGamePanel or TutorialPanel, eGameState.eGameState_Gameplay) => null,
        (_, eGameState.eGameState_Gameplay) when Time.Scale > 0 => "A run goes on unseen.",
        (MainMenuPanel or IntroPanel or GameOverPanel, not eGameState.eGameState_Menu) => "A run waits behind a menu.",
        (PausePanel or ContinuePanel, eGameState.eGameState_Menu) => "A run's screen has no run.",
        (MainMenuPanel or IntroPanel or InGamePanel, _) when ModalManager.IsModalOpen() => "A dialog is lost.",
        (NewSpinPopup, _) when !Screens.OfType<MainMenuPanel>().Any() => "Free spins are announced off the menu.",
        _ => null,
    };

    /// <summary>What may be for a moment, but must not last.</summary>
    private static string? Stuck() => (Steps.Top, State) switch
    {
        (InGamePanel or MainMenuPanel or IntroPanel or GameOverPanel, _) when Time.Scale == 0 => "Time is left frozen.",
        (MainMenuPanel, _) when Time.Scale != 1 => "Time is left slow in the menu.",
        (MainMenuPanel or IntroPanel or PausePanel, _) when !HardwareButton.IsActive => "The keys are left off.",
        (InGamePanel, eGameState.eGameState_Gameplay) when IsHeldBack => "A lock is left on the run.",
        (InGamePanel, eGameState.eGameState_Continue) => "The dolphin is dead, and nothing is offered.",
        (InGamePanel, eGameState.eGameState_Menu) => "The run does not start.",
        _ => null,
    };

    private static void AuditScreens()
    {
        // The pattern looks at the panel right beneath a TutorialPanel that is last in the list; a
        // hint with nothing under it passes.
        SoakFailure.Unless(!IsHintAstray, "A hint lies over a screen that it is not about.");
        foreach (var panels in World.FindAll<PanelManager>())
        {
            var open = panels.OpenPanels;
            // With no match, FirstOrDefault gives an empty pair whose key is null, which is why
            // null means that no panel is open twice.
            var twice = open.CountBy(panel => panel).FirstOrDefault(count => count.Value > 1).Key;
            SoakFailure.Unless(twice is null, $"{twice} is open twice: {string.Join(", ", open)}.");
            var stray = panels.GetAllInChildren<Panel>().Except(open).FirstOrDefault();
            SoakFailure.Unless(stray is null, $"{stray} shows without being open.");
        }
    }

    // The booster lesson begins as the cards land, also for a player who has gone into the shop by then.
    private static bool IsHintAstray => Screens is [.., var under, TutorialPanel]
        && under is not (InGamePanel or ContinuePanel or MainMenuPanel or TutorialPanel)
        && !(under is InAppPanel && Newcomer.IsAt(Scenes.Hints.Boosters));

    // A copy that is in use while it waits, or that waits twice, will soon have two owners.
    private static void AuditPools()
    {
        var seen = new HashSet<Entity>();
        var waiting = ObjectPoolManager.Instance.Pools.SelectMany(pool => pool.Waiting).ToList();
        // Looks first for a waiting copy that is active, then for one met twice among those
        // waiting and those in use. Add returns false at the second meeting: with A and B waiting
        // and B in use, the second B is found.
        var twice = waiting.Find(copy => copy.ActiveSelf)
            ?? waiting.Concat(ObjectManager.Instance.objectList.Select(thing => thing.Entity))
                .FirstOrDefault(copy => !seen.Add(copy));
        SoakFailure.Unless(twice is null, $"{twice} is handed out twice.");
    }

    private void CheckFigures()
    {
        SoakFailure.Unless(CurrencyManager.Instance.SoftCurrencyValue >= 0, "The coins are negative.");
        SoakFailure.Unless(CurrencyManager.Instance.HardCurrencyValue >= 0, "The gems are negative.");
        SoakFailure.Unless(WheelOfFortuneManager.Instance.SpinCount >= 0, "The spins are negative.");
        // A run in progress has started but not ended, so fewer rounds than starts is fine: three
        // starts allow up to three rounds, and a fourth fails.
        SoakFailure.Unless(GameMaster.Instance.roundsPlayed <= _runsStarted, "A run has ended twice.");
        // One infinite or NaN coordinate makes the length so too, so this single test covers the
        // whole position.
        SoakFailure.Unless(
            float.IsFinite(PlayerMovementComponent.Instance.positionCached.Length()), "The dolphin is nowhere.");
    }
}
