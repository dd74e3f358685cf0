namespace Korvane.PelorinRush;

/// <summary>The level-up popup: the level, its skins, then each reward, paid as it shows. A tap moves on.</summary>
public sealed class LevelUpRewardPanel : Panel
{
    /// <summary>The popup has shown everything and is closing.</summary>
    public static readonly BetterEvent RewardsClosed = new();

    [SceneField] internal LevelUpRewardLevel _level = null!;
    [SceneField] internal LevelUpRewardSkins _skins = null!;
    [SceneField] internal LevelUpRewardReward _reward = null!;
    [SceneField] internal Transform _tapToContinueText = null!;

    private readonly Queue<Reward> _rewards = [];
    private readonly Queue<Reward> _skinsUnlocked = [];
    private Tween _tapToContinueTween = null!;
    private bool _buttonActive;

    public override void OnOpen()
    {
        base.OnOpen();
        ShiningSFX.Play();
        CloseParts();
        Show(QuestManager.Instance.Level.Level);
    }

    public void Show(int newLevel)
    {
        Enqueue(newLevel);
        _level.ShowLevel(newLevel);
        _tapToContinueTween.Restart();
    }

    /// <summary>A tap, which counts only once the prompt is up.</summary>
    public void ProgressRewards()
    {
        if (!_buttonActive)
        {
            return;
        }

        _buttonActive = false;
        CloseParts();
        if (_skinsUnlocked.Count > 0)
        {
            _skins.SetSkins(_skinsUnlocked);
            _skinsUnlocked.Clear();
        }
        else if (_rewards.TryDequeue(out var reward))
        {
            _reward.ShowReward(reward);
            RewardManager.Instance.AddReward(reward, RewardOrigin.LevelUp);
            PersistentStorage.Save();
        }
        else
        {
            Close();
            return;
        }

        _tapToContinueTween.Restart();
    }

    public void EnableButton() => _buttonActive = true;

    public void Close()
    {
        ShiningSFX.Stop();
        RewardsClosed.Invoke();
        Pop();
    }

    internal void Enqueue(int level)
    {
        foreach (var reward in GameConfigManager.Instance.LevelConfig.GetRewardForLevel(level)?.Rewards ?? [])
        {
            (reward.type == RewardType.Skin ? _skinsUnlocked : _rewards).Enqueue(reward);
        }
    }

    internal void PayWithoutShowing()
    {
        while (_rewards.TryDequeue(out var reward))
        {
            RewardManager.Instance.AddReward(reward, RewardOrigin.LevelUp);
        }
    }

    protected override void OnCreate()
    {
        Require<Button>().Clicked += ProgressRewards;
        _tapToContinueTween = _tapToContinueText.TweenScale(0, 0.7f).From()
            .WithEase(Ease.OutBack).WithDelay(0.5f).OnComplete(EnableButton).KeepAlive().Paused();
    }

    // The summary behind has switched the buttons' keys off.
    protected override void OnUpdate()
    {
        if (IsOpened && (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space) || Input.WasPressed(Key.Escape)))
        {
            ProgressRewards();
        }
    }

    private void CloseParts()
    {
        _level.Close();
        _skins.Close();
        _reward.Close();
    }
}
