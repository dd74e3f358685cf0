/*
 * Translates what happens in the game into tutorial events, and decides when sequences start,
 * become ready or are put off. The subscriptions are made once, from Initialize, and only if the
 * tutorial is enabled. Opening panels are the main driver: they update the shop lesson, send
 * events by tag and start the first ready sequence for the screen. Most events are sent only while
 * a sequence is active, and the rest go out regardless.
 */
namespace Korvane;

// What the tutorial hears of the game.
public sealed partial class TutorialManager
{
    /// <summary>
    /// A panel that carries several of these tags sends an event for each, in this order.
    /// </summary>
    private static readonly (string Tag, string EventId)[] OpeningEvents =
    [
        (PanelTags.Boosters, TutorialEvents.BoosterWindowOpened),
        (PanelTags.Shop, TutorialEvents.ShopWindowOpened),
        (PanelTags.Menu, TutorialEvents.BoosterWindowClosed),
        (PanelTags.WheelOfFortune, TutorialEvents.WheelOfFortuneOpening),
    ];

    private void SubscribeForPelorinEvents()
    {
        GameplayInput.InputLeftStarted.Add(() => SendIfActive(TutorialEvents.InputLeft));
        GameplayInput.InputRightStarted.Add(() => SendIfActive(TutorialEvents.InputRight));
        PanelManager.PanelOpened += OnPanelOpened;
        PanelManager.PanelOpening += OnPanelOpening;
        // The manager listens to its own event here, so with the tutorial disabled no command of a
        // step is carried out.
        TutorialEvent.Add(Obey);
        BoosterInventoryManager.ActiveBoosterAdded.Add(_ => SendIfActive(TutorialEvents.BoosterEquipped));
        BootStrapper.OnGameInitialized += StartFirstRun;
        ObjectManager.ObstacleSpawned.Add(OnObstacleSpawned);
        GameMaster.GameEnded.Add(OnGameEnded);
        VeltranaPanel.VeltranaClosed += () => SendIfActive(TutorialEvents.VeltranaWindowClosed);
        PlayerHealthComponent.Died.Add(OnDied);
        ContinuePanel.ContinuePanelOpened.Add(() => SendTutorialEvent(TutorialEvents.ContinueOpened));
    }

    private void SendIfActive(string eventId)
    {
        if (IsActive)
        {
            SendTutorialEvent(eventId);
        }
    }

    private void StartFirstRun()
    {
        // Covers the sequences at index 0 and 1, up to the dash lesson. While either is ready, the
        // player goes straight into a run instead of the menu.
        if (_tutorialSequences.Take(DashLesson + 1).Any(lesson => lesson.Status == SequenceStatus.Ready))
        {
            PanelManager.Current?.Open(PanelTags.InGame);
            GameMaster.Instance.StartGame();
            AnalyticsManager.Instance.TutorialStart();
        }
    }

    private void OnPanelOpening(Panel panel)
    {
        UpdateShopSequence();
        foreach (var (_, eventId) in OpeningEvents.Where(opening => panel.HasTag(opening.Tag)))
        {
            SendIfActive(eventId);
        }
    }

    private void UpdateShopSequence()
    {
        // Leaves when there is no shop sequence or it is already done.
        if (Find(TutorialSequences.Shop) is not { Status: not SequenceStatus.Done } shop)
        {
            return;
        }

        var skins = SkinManager.Instance;
        // The lesson waits until the coins cover the skin's price and the Veltrana sequence is
        // done; with a price of 300, 299 coins are not enough.
        if (CurrencyManager.Instance.SoftCurrencyValue >= skins.GetSkinConfig(SkinToUnlockInTutorial).PriceSoft
            && IsSequenceFinished(TutorialSequences.Veltrana))
        {
            shop.MakeReady();
        }

        // A player with a second skin has nothing left to learn here, so the lesson is finished
        // even if it was made ready just above.
        if (skins.SkinsBoughtCount > 1)
        {
            shop.Finish();
        }
    }

    private void OnPanelOpened(PanelOpenData data)
    {
        if (data.openedPanel is not { } panel)
        {
            return;
        }

        if (panel.HasTag(PanelTags.InGame) && !IsActive)
        {
            StartFirstAvailableSequence(SequenceType.Gameplay);
        }

        if (panel.HasTag(PanelTags.Menu) && !NewSpinPopup.isOpen)
        {
            if (!IsActive)
            {
                // Starts the sequence before the event below is sent, so that a sequence begun by
                // this very menu can still hear it.
                StartFirstAvailableSequence(SequenceType.MainMenu);
            }

            SendTutorialEvent(TutorialEvents.MainMenuOpened);
        }
    }

    private void OnObstacleSpawned(Entity obstacle)
    {
        // An obstacle missing from the cache fails the pattern too, and sends nothing.
        if (IsActive
            && BrenwickComponentCache.Instance.SceneObjectCache.Get(obstacle) is { isDashable: not Dashable.Always })
        {
            SendTutorialEvent(TutorialEvents.ArmorEnemySpawned);
        }
    }

    private void OnGameEnded()
    {
        // An early lesson cut short by the end of the run starts afresh at its next chance. The
        // test for Current is needed because the index is -1 when nothing runs, which also passes
        // the comparison.
        if (Current is { } sequence && _currentSequenceId <= DashLesson)
        {
            PutOff(sequence);
        }
    }

    private void OnDied()
    {
        // Only the dash lesson reacts to a death; other sequences carry on.
        if (_currentSequenceId == DashLesson)
        {
            _tutorialSequences[DashLesson].FinishPrematurely();
        }
    }
}
