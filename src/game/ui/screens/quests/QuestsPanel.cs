namespace Korvane.PelorinRush;

/// <summary>Keeps the list of active quests, and the offer under it, up to date while they are in view.</summary>
public sealed class QuestsPanel : Component
{
    public static readonly BetterEvent SwapModeStarted = new();
    public static readonly BetterEvent SwapModeEnded = new();

    [SceneField] internal QuestList _questList = null!;
    [SceneField] internal QuestsCounterPanel _counterPanel = null!;
    [SceneField] internal Entity _noquestspanel = null!;

    private bool _firstUpdateAfterSwap;

    public void UpdateQuests()
    {
        // A list that nobody sees would use up the "new" mark of its quests.
        if (!Entity.ActiveInHierarchy)
        {
            return;
        }

        _questList.LoadView(QuestManager.Instance.ActiveQuests);
        _counterPanel.Setup(this);
        if (_firstUpdateAfterSwap)
        {
            _firstUpdateAfterSwap = false;
            _questList.Elements.LastOrDefault()?.SetAsNew();
        }

        _noquestspanel.SetActive(_questList.Elements.Count == 0);
    }

    public void StartSwapMode() => _questList.Elements.ForEach(row => row.StartSwapMode());

    public void EndSwapMode(bool success)
    {
        _firstUpdateAfterSwap = success;
        _questList.Elements.ForEach(row => row.EndSwapMode());
    }

    protected override void OnCreate()
    {
        QuestManager.QuestAdded += _ => UpdateQuests();
        QuestManager.QuestRemoved += _ => UpdateQuests();
        QuestManager.QuestSwapped.Add(EndSwapMode);
    }

    protected override void OnEnable() => UpdateQuests();

    protected override void OnAppFocus(bool focused) => UpdateQuests();

    protected override void OnAppPause(bool paused) => UpdateQuests();
}
