using Korvane.Tests.Core;

namespace Korvane.Tests.Progression;

/// <summary>A launch with the shipped tables and all that outlives a run. Tests raise a run's events.</summary>
internal sealed class ProgressionHost : CoreHost
{
    /// <param name="dataFolder">A folder that outlives the launch.</param>
    /// <param name="later">How long after the usual launch time this one takes place.</param>
    public ProgressionHost(string? dataFolder = null, TimeSpan later = default)
        : base(dataFolder)
    {
        Clock.Advance(later);
        GameAssets.Register();
        PlatformServices.Windows = new ServiceWindows();
        Add(new GameConfigManager { _gameConfig = GameConfig.Instance });
        Add(new SessionCounterManager());
        AddTexts();
        AddAnalytics();
        World.Add(OutsideServices.Notifications());
        World.Add(OutsideServices.Ads());
        Add(new FirstRunManager());
        Add(new CurrencyManager());
        Add(new FishCoinsStore());
        Add(new SkinManager());
        Add(new BoosterInventoryManager());
        Add(new BoosterStore());
        Add(new ContinueManager());
        Add(new RewardManager());
        Add(new WheelOfFortuneManager());
        World.Add(TutorialTree.Create());
        Add(new PelorinRushQuestManager());
        AddToasts();
        Step();
    }

    /// <summary>The highlighted line of the toast on screen, if there is one.</summary>
    public static string? Toast =>
        NotificationLabel.Instance is { _label.ActiveSelf: true } toasts ? toasts._textHighlighted.Text : null;

    /// <summary>Runs the body in a launch of its own.</summary>
    public static void Launch(Action<ProgressionHost> body, TempFolder? data = null, TimeSpan later = default)
    {
        var folder = data?.Path;
        Isolated.Run(() =>
        {
            using var host = new ProgressionHost(folder, later);
            body(host);
        });
    }

    public static QuestSpecification Row<T>(string param, bool inOneRun = false)
        where T : QuestImplementation => new()
        {
            questCode = typeof(T).Name,
            className = typeof(T).FullName!,
            descriptionCode = "quest_distance",
            reward = "50",
            minimumLevel = 1,
            param = param,
            inOneRun = inOneRun,
        };

    /// <summary>Makes this the only active quest.</summary>
    public static QuestImplementation Take<T>(string param, bool inOneRun = false)
        where T : QuestImplementation
    {
        PelorinRushQuestManager.ClearQuests();
        var quest = Quests.GetImplementationQuest(Row<T>(param, inOneRun))!;
        Quests.AddQuest(quest);
        return quest;
    }

    public static void Raise(BetterEvent hub, int times)
    {
        for (var i = 0; i < times; i++)
        {
            hub.Invoke();
        }
    }

    /// <summary>Does what the summary at the end of a run does.</summary>
    public static void PayQuests()
    {
        Quests.QuestsCompletedInRun.ForEach(Quests.AwardGiven);
        Quests.ClearGivenAwards();
    }

    private void AddToasts()
    {
        var toast = new Entity("Toast", new RectTransform());
        var line = toast.Add<Label>();
        toast.SetActive(false);
        Add(new NotificationLabel { _label = toast, _text = line, _textHighlighted = line }).Init();
    }
}
