namespace Korvane.PelorinRush;

/// <summary>A row for each level that the player has yet to reach.</summary>
public sealed class LevelRewardsList : ScrollListPooled<LevelReward>
{
    /// <summary>Shown while more rows lie above.</summary>
    [SceneField] internal Entity _topBar = null!;

    /// <summary>Shown while more rows lie below.</summary>
    [SceneField] internal Entity _botBar = null!;
    [SceneField] internal Entity _maxLevelText = null!;

    private List<LevelReward> _levelRewards = [];

    private static int CurrentLevel => QuestManager.Instance.Level.Level;

    public static List<User> GetHighscoreListData(GetLeaderboardsResult result) =>
        ServerHighscoreList.GetHighscoreListData(result);

    /// <summary>Made anew each time, since a cloud save can also lower the level.</summary>
    public List<LevelReward> GetFutureRewards()
    {
        InitLevelRewards();
        return _levelRewards;
    }

    public void InitLevelRewards()
    {
        int levelsLeft = GameConfigManager.Instance.LevelConfig.MaxLevel - CurrentLevel;
        _levelRewards = [.. Enumerable.Range(CurrentLevel + 1, levelsLeft).Select(RewardsOf)];
    }

    public void OnScrolledToTop(bool isOnTop) => _topBar.SetActive(!isOnTop);

    public void OnScrolledToBot(bool isOnBot) => _botBar.SetActive(!isOnBot);

    public void ScrollToLevel()
    {
        ScrollTo(CurrentLevel + 1, align: 0);
        HeightCalculated.Remove(ScrollToLevel);
    }

    public void ShowList() => Require<ScrollView>().Viewport.Entity.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        ScrolledToTop.Add(OnScrolledToTop);
        ScrolledToBot.Add(OnScrolledToBot);
    }

    protected override void OnEnable()
    {
        Init();
        base.OnEnable();

        // The next level is the one that matters, wherever the list was left.
        Container.AnchoredY = 0;
        LoadView(GetFutureRewards());
        _maxLevelText.SetActive(QuestManager.Instance.IsMaxLevel);
    }

    private static LevelReward RewardsOf(int level)
    {
        var config = GameConfigManager.Instance;
        var entry = new LevelReward(level, config.LevelConfig.GetRewardForLevel(level)?.Rewards);
        var skins = config.SkinsConfig.skins
            .Where(skin => skin.LevelForSoftBuy == level)
            .Select(skin => new Reward(RewardType.Skin, skin.Name.ToString()));

        // The level's row may name them too, for the level-up popup.
        entry.Rewards.AddRange([.. skins.Except(entry.Rewards)]);
        return entry;
    }
}
