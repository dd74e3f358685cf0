/*
 * Steps through the pages of a level-up, one accepted tap or key press at a time. Opening shows
 * the level and queues its skins; each ProgressRewards then hides the pages and shows the queued
 * skins together, or the next reward that PayNextLevelReward returns, or closes when that returns
 * null. Between steps the prompt's tween acts as the gate: it is restarted with each page, and
 * only its completion lets the next tap count.
 */
namespace Korvane.PelorinRush;

/// <summary>
/// The level-up popup: the level, its skins, then each reward still owed, paid as it shows. A tap moves on.
/// </summary>
public sealed class LevelUpRewardPanel : Panel
{
    /// <summary>The popup has shown everything and is closing.</summary>
    public static readonly BetterEvent RewardsClosed = new();

    [SceneField] internal LevelUpRewardLevel _level = null!;
    [SceneField] internal LevelUpRewardSkins _skins = null!;
    [SceneField] internal LevelUpRewardReward _reward = null!;
    [SceneField] internal Transform _tapToContinueText = null!;

    /// <summary>
    /// Filled when a level is shown and emptied as one page, so two skins take one tap, not two.
    /// </summary>
    private readonly Queue<Reward> _skinsUnlocked = [];
    private Tween _tapToContinueTween = null!;
    private bool _buttonActive;

    public override void OnOpen()
    {
        base.OnOpen();
        ShiningSFX.Play();
        // Must come before Show, which activates the level page that this would hide.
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

        // Dropped before anything else, so a second tap does nothing until the restarted prompt
        // completes.
        _buttonActive = false;
        CloseParts();
        if (_skinsUnlocked.Count > 0)
        {
            _skins.SetSkins(_skinsUnlocked);
            // Clearing here is fine for the page, since SetSkins has already run through the queue
            // and made its icons.
            _skinsUnlocked.Clear();
        }
        else if (PelorinRushQuestManager.Instance.PayNextLevelReward() is { } reward)
        {
            _reward.ShowReward(reward);
        }
        else
        {
            Close();
            // Leaves without restarting the prompt, so no later completion turns taps back on.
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

    private void Enqueue(int level)
    {
        // A level without a row in the config counts as one without skins.
        var rewards = GameConfigManager.Instance.LevelConfig.GetRewardForLevel(level)?.Rewards ?? [];
        foreach (var skin in rewards.Where(reward => reward.type == RewardType.Skin))
        {
            _skinsUnlocked.Enqueue(skin);
        }
    }

    protected override void OnCreate()
    {
        Require<Button>().Clicked += ProgressRewards;
        // Scales up from zero to the size the text has now. It is kept alive because the same
        // tween is restarted for every page, and paused so that it does not run at creation.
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
