namespace Korvane;

/// <summary>Chooses the quality level that suits the device, and lets the player trade it for battery life.</summary>
public sealed class QualityManager : Manager<QualityManager>
{
    public const string LOW_QUAL_SAVE_KEY = "kvn.pelorinrush.lowquality";
    private const int DefaultFrameRate = 60;
    private const int LowPowerFrameRate = 30;
    private const float FrameRateDelay = 1;
    private const float TallScreenAspect = 2.165333f;

    /// <summary>A device gets the highest level among the rows whose demands it meets.</summary>
    [SceneField] internal List<Entry> androidLevels = [];

    private QualityLevel _level;
    private QualityLevel _defaultLevel;

    public static event Action<QualityLevel>? QualityChanged;

    public enum QualityLevel
    {
        NONE,
        LOW,
        MED,
        HIGH,
        ULTRA,
    }

    public static QualityLevel Level => Instance._level;

    /// <summary>The player's stored choice of low power.</summary>
    public static bool IsLowQuality
    {
        get => PersistentStorage.GetBool(LOW_QUAL_SAVE_KEY);
        set => PersistentStorage.SetBool(LOW_QUAL_SAVE_KEY, value);
    }

    public static bool HasLevel(QualityLevel level) => Level >= level;

    public static void SetLowPower(bool enable)
    {
        IsLowQuality = enable;
        ForceLevel(enable ? QualityLevel.LOW : Instance._defaultLevel);
        Instance.StartRoutine(SetFrameRateSoon(enable ? LowPowerFrameRate : DefaultFrameRate));
    }

    public static void ForceLevel(QualityLevel level)
    {
        Instance._level = level;
        HandleQualityChange(level);
        QualityChanged?.Invoke(level);
    }

    public static void HandleQualityChange(QualityLevel newLevel) =>
        QualitySettings.Index = Math.Clamp((int)newLevel - 1, 0, 4);

    /// <summary>Whether the game runs on one of the very tall phone displays that need extra margins.</summary>
    public static bool IsIphoneX() =>
        OperatingSystem.IsIOS() && (float)Screen.Width / Screen.Height >= TallScreenAspect;

    internal static QualityLevel LevelFor(IEnumerable<Entry> table, int cores, float megahertz) => table
        .Where(row => cores >= row.cpuCount && megahertz >= row.cpuFrequency)
        .Max(row => (QualityLevel?)row.level) ?? QualityLevel.LOW;

    protected override void Initialize()
    {
        QualitySettings.SleepTimeout = TimeSpan.FromSeconds(30);
        var device = Application.Device;
        _defaultLevel = LevelFor(androidLevels, device.ProcessorCount, device.ProcessorMegahertz);
        SetLowPower(IsLowQuality);
        PlatformServices.Console.Register(nameof(SetLowPower), SetLowPower);
    }

    private static IEnumerator<Wait> SetFrameRateSoon(int rate)
    {
        yield return Wait.Seconds(FrameRateDelay);
        Application.TargetFrameRate = rate;
    }

    /// <summary>The least processor frequency, in MHz, and number of cores that earn a level.</summary>
    public readonly record struct Entry(float cpuFrequency, int cpuCount, QualityLevel level);
}
