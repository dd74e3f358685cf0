namespace Korvane.PelorinRush;

/// <summary>Keeps the spins and the clock that brings free ones, and picks the winning sector.</summary>
public sealed class WheelOfFortuneManager : Manager<WheelOfFortuneManager>
{
    public const string SPIN_COUNT = "wheelOfFortune.SpinCount";
    public const string LAST_FREE_SPIN_TIME = "wheelOfFortune.LastFreeSpinTime";

    public static readonly BetterEvent<int> SpinCountChanged = new();
    public static readonly BetterEvent FreeSpinReady = new();
    public static readonly BetterEvent FreeSpinsClaimed = new();

    /// <summary>Seconds from one free spin to the next.</summary>
    [SceneField] internal int _freeSpinDelay = 120;

    /// <summary>The most free spins that wait at once.</summary>
    [SceneField] public int freeSpinStackSize = 3;

    private Timer.Task? _timerTask;

    public int SpinCount => PersistentStorage.GetInt(SPIN_COUNT);

    public int RewardsCount => Sectors.Length;

    /// <summary>The clock's anchor, in UTC: free spin n is ready n delays after it.</summary>
    public DateTime LastFreeSpinTime { get; private set; }

    /// <summary>With a full stack this may lie in the past.</summary>
    public DateTime NextFreeSpinTime => LastFreeSpinTime + (Delay * (GetFreeSpinsCount() + 1));

    private static WOFRewardData[] Sectors => GameConfigManager.Instance.WheelOfFortuneConfig.rewardsData;

    private static DateTime Now => PlatformServices.TrustedClock.UtcNow;

    private TimeSpan Delay => TimeSpan.FromSeconds(_freeSpinDelay);

    public static void AddSpins(int count) => Instance.AddSpin(count);

    public void AddSpin(int count)
    {
        PersistentStorage.SetInt(SPIN_COUNT, int.CreateSaturating((long)SpinCount + count));
        SpinCountChanged.Invoke(SpinCount);
    }

    public bool UseSpin()
    {
        if (SpinCount <= 0)
        {
            return false;
        }

        AddSpin(-1);
        return true;
    }

    public int GetRandomRewardId() =>
        SectorAt(Sectors, RandomStream.Play.Range(0, Sectors.Sum(sector => sector.weight)));

    public Reward GetReward(int id) => Sectors[id].reward;

    public Reward[] GetRewardsList() => [.. Sectors.Select(sector => sector.reward)];

    public bool IsFreeSpinReady() => Now - LastFreeSpinTime >= Delay;

    public int GetFreeSpinsCount() =>
        (int)Math.Clamp((Now - LastFreeSpinTime).Ticks / Delay.Ticks, 0, freeSpinStackSize);

    /// <summary>Adds the free spins that are ready to the balance.</summary>
    public void ClaimFreeSpins()
    {
        var ready = GetFreeSpinsCount();
        if (ready == 0)
        {
            return;
        }

        // The clock stood still while the stack was full.
        var anchor = ready == freeSpinStackSize ? Now : LastFreeSpinTime + (Delay * ready);
        AddSpin(ready);
        MoveAnchor(anchor);
        ScheduleNextFreeSpin();
        FreeSpinsClaimed.Invoke();
    }

    /// <summary>A roll on a border goes to the earlier sector, a bias that weights in the hundreds drown.</summary>
    internal static int SectorAt(WOFRewardData[] sectors, int roll) =>
        Array.FindIndex(sectors, sector => (roll -= sector.weight) <= 0);

    protected override void Initialize()
    {
        LoadClock();
        PersistentStorage.Loaded.Add(LoadClock);
        TutorialManager.TutorialEvent.Add(OnTutorialEvent);
        PlatformServices.Console.Register(nameof(AddSpins), AddSpins);
    }

    // No frames run in the background, so the timer has fallen behind the clock.
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            StartClock();
        }
    }

    private void LoadClock()
    {
        var stored = DateTime.SpecifyKind(PersistentStorage.GetDate(LAST_FREE_SPIN_TIME, Now), DateTimeKind.Utc);
        if (stored != LastFreeSpinTime || _timerTask is null)
        {
            MoveAnchor(stored.Year < DateTime.MaxValue.Year ? stored : Now);
            StartClock();
        }
    }

    private void MoveAnchor(DateTime anchor)
    {
        LastFreeSpinTime = anchor;
        PersistentStorage.SetDate(LAST_FREE_SPIN_TIME, anchor);
    }

    private void StartClock()
    {
        _timerTask?.Abort();
        if (IsFreeSpinReady())
        {
            OnFreeSpinTimer();
        }
        else
        {
            ScheduleNextFreeSpin();
        }
    }

    private void OnFreeSpinTimer()
    {
        FreeSpinReady.Invoke();
        if (GetFreeSpinsCount() < freeSpinStackSize)
        {
            ScheduleNextFreeSpin();
        }
    }

    /// <summary>Sets the timer for the next whole delay after the anchor, which is now when the clock is on one.</summary>
    private void ScheduleNextFreeSpin()
    {
        var now = Now;
        _timerTask?.Abort();
        float seconds = (float)(LastFreeSpinTime - now).TotalSeconds;
        while (seconds < 0)
        {
            seconds += _freeSpinDelay;
        }

        _timerTask = Timer.InvokeDelayed(seconds, OnFreeSpinTimer, timeScaleIndependent: true);
        NotificationManager.Instance.RegisterNotification(now.AddSeconds(seconds), "FreeSpin");
    }

    private void OnTutorialEvent(string name)
    {
        if (name == TutorialEvents.AddFreeSpin && SpinCount <= 0)
        {
            AddSpin(1);
        }
    }
}
