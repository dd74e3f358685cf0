/*
 * Turns the game's events into achievement ids for GameCenterManager. OnGameStarted resets the
 * run's counts and sets _isInRun, after which CompleteAchievement queues ids until OnGameOver adds
 * the goals judged at the end, stores the totals, clears the flag and flushes the queue. Counts
 * that grow one at a time go through Reach, which wants an exact match, while distances, which can
 * jump past a goal, go through Exceed. The queue and the run's counts are kept only in memory
 * until the run ends.
 */
namespace Korvane.PelorinRush;

/// <summary>
/// The rules of the achievements. Those earned in a run are held back until it ends, so that the game service never
/// interrupts play.
/// </summary>
public sealed class AchievementManager : Manager<AchievementManager>
{
    public const string BEST_SCORE_LEADERBOARD = "best_score";

    private const string TOTAL_DISTANCE = "total_distance";
    private const string HEAD_STARTS = "head_starts";
    private const string FISH_MANGETS = "fish_magnets";
    private const string NEAR_MISSES = "near_misses";
    private const string DASHED_ENEMIES = "dashed_enemies";
    private const string DASHED_ARMORED_ENEMIES = "dashed_armored_enemies";
    private const string COIN_SETS_COLLECTED = "coin_sets_collected";

    private readonly LifetimeCounter _nearMisses = new(NEAR_MISSES);
    private readonly LifetimeCounter _dashes = new(DASHED_ENEMIES);
    private readonly LifetimeCounter _armorDashes = new(DASHED_ARMORED_ENEMIES);
    private readonly LifetimeCounter _coinSets = new(COIN_SETS_COLLECTED);
    private readonly Queue<string> _achievementsCache = new(32);
    private int _coinsInRun;
    private bool _isInRun;

    /// <summary>
    /// BeginRun and EndRun reach the counters only through this list; one left out would keep a
    /// stale start value and never be stored.
    /// </summary>
    private LifetimeCounter[] Counters => [_nearMisses, _dashes, _armorDashes, _coinSets];

    public void CompleteAchievement(string achievementId)
    {
        if (_isInRun)
        {
            _achievementsCache.Enqueue(achievementId);
        }
        else
        {
            GameCenterManager.Instance.CompleteAchievement(achievementId);
        }
    }

    public void PushCachedAchievements()
    {
        while (_achievementsCache.TryDequeue(out var achievementId))
        {
            GameCenterManager.Instance.CompleteAchievement(achievementId);
        }
    }

    protected override void Initialize()
    {
        QuestManager.LevelUp.Add(OnLevelUp);
        GoldRushManager.GoldRushStarted.Add(() => Reach(Milestones.GoldRushes, GoldRushManager.Instance.GoldRushes));
        JumpOver.JumpedOver.Add(OnJumpOver);
        NearMiss.NearMissed.Add(_ => Count(_nearMisses, Milestones.RunNearMisses, Milestones.NearMisses));
        GameMaster.GameStarted.Add(OnGameStarted);
        GameMaster.GameEnded.Add(OnGameOver);
        PlayerCollisionComponent.ObjectDashed.Add(OnDashedEnemy);
        CoinSet.Collected.Add(OnCoinSetCollected);
        PlayerScoreComponent.FishPickedUp.Add(() => Reach(Milestones.RunCoinsAsPicked, ++_coinsInRun));
        ObjectManager.SharkAttackEnded.Add(() => CompleteAchievement("AvoidedSharknado"));
        BoostersManager.GameStartedWithBoosters.Add(OnGameStartedWithBoosters);
        SkinManager.NewSkinGained.Add(() => CompleteAchievement("NewSkin"));
        SkinManager.AllSkinsGained.Add(() => CompleteAchievement("AllSkins"));
    }

    /// <summary>
    /// Adds in long and saturates, so a total near int.MaxValue stops there instead of wrapping to
    /// a negative one.
    /// </summary>
    private static int AddToStored(string key, int amount)
    {
        var total = int.CreateSaturating((long)PersistentStorage.GetInt(key) + amount);
        PersistentStorage.SetInt(key, total);
        return total;
    }

    private void OnGameStarted()
    {
        // Each counter rereads its stored total here, so the previous run counts only if its
        // EndRun has already stored it.
        Array.ForEach(Counters, counter => counter.BeginRun());
        _coinsInRun = 0;
        _isInRun = true;
    }

    private void OnGameOver()
    {
        // The menu can be entered without a run, which must not store stale counts or add a distance again.
        if (!_isInRun)
        {
            return;
        }

        var distance = PlayerScoreComponent.Instance.Distance;
        GameCenterManager.Instance.ReportScore(distance, BEST_SCORE_LEADERBOARD);
        // The run still counts as going on, so these ids join the queue behind those earned in
        // play.
        Exceed(Milestones.RunDistance, distance);
        Exceed(Milestones.Distance, AddToStored(TOTAL_DISTANCE, distance));
        // OneCoin5 and OneCoin20 were queued as the coins were picked up, and a run of 25 queues
        // both again here. OneCoin200 comes only from this check, at 201 coins or more.
        Exceed(Milestones.RunCoins, _coinsInRun);
        Array.ForEach(Counters, counter => counter.EndRun());
        _isInRun = false;
        PushCachedAchievements();
    }

    private void OnGameStartedWithBoosters(IEnumerable<Booster> boosters)
    {
        // Stored at once, not at the run's end, and one at a time, so that Reach sees each count.
        foreach (var booster in boosters)
        {
            if (booster.Type == BoosterType.BoosterFishMagnet)
            {
                Reach(Milestones.Magnets, AddToStored(FISH_MANGETS, 1));
            }
            else if (booster.Type == BoosterType.BoosterHeadStart)
            {
                Reach(Milestones.HeadStarts, AddToStored(HEAD_STARTS, 1));
            }
        }
    }

    /// <summary>
    /// An enemy that takes a booster to dash counts in both families, the plain and the armored.
    /// </summary>
    private void OnDashedEnemy(SceneObject enemy)
    {
        Count(_dashes, Milestones.RunDashes, Milestones.Dashes);
        if (enemy.isDashable == Dashable.WithBooster)
        {
            Count(_armorDashes, Milestones.RunArmorDashes, Milestones.ArmorDashes);
        }
    }

    private void OnCoinSetCollected()
    {
        // Coin sets have lifetime goals only, so Count, which also wants a family for the run,
        // doesn't fit.
        _coinSets.Increment();
        Reach(Milestones.CoinSets, _coinSets.Total);
    }

    private void OnJumpOver(SceneObject obstacle)
    {
        if (obstacle.objectID == ObjectID.Ship)
        {
            CompleteAchievement("JumpShip");
        }
    }

    /// <summary>
    /// Level 2 earns FirstLevel, and from 5 on each fifth level has its own id: 10 gives Level10, 7
    /// gives nothing.
    /// </summary>
    private void OnLevelUp(int level)
    {
        if (level == 2)
        {
            CompleteAchievement("FirstLevel");
        }
        else if (level >= 5 && level % 5 == 0)
        {
            CompleteAchievement("Level" + level);
        }
    }

    private void Count(LifetimeCounter counter, Milestones inRun, Milestones inTotal)
    {
        counter.Increment();
        Reach(inRun, counter.InRun);
        Reach(inTotal, counter.Total);
    }

    /// <summary>
    /// Relies on counts that rise by one: a step from 4 to 6 would miss a goal of 5.
    /// </summary>
    private void Reach(Milestones milestones, int count)
    {
        if (milestones.ReachedAt(count) is { } achievementId)
        {
            CompleteAchievement(achievementId);
        }
    }

    /// <summary>
    /// Gives each goal below the count, so a jump skips none, but meeting a goal isn't enough: a
    /// distance of 500 earns OneDistance200 and not OneDistance500.
    /// </summary>
    private void Exceed(Milestones milestones, int count)
    {
        foreach (var achievementId in milestones.ExceededBy(count))
        {
            CompleteAchievement(achievementId);
        }
    }
}
