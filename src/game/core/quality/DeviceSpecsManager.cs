/*
 * Sends the device's buckets at initialisation, then schedules ReportFPS at a fixed interval.
 * Between reports, OnUpdate averages the frame rate over short windows and widens the minimum and
 * maximum with each window's average. Neither is reset after a report, so each report covers the
 * whole time since the start.
 */
namespace Korvane;

/// <summary>Reports the device, in coarse buckets, and the range of its frame rate to analytics.</summary>
public sealed class DeviceSpecsManager : Manager<DeviceSpecsManager>
{
    [SceneField] internal float _fpsUpdateInterval = 0.5f;
    [SceneField] internal float _fpsSendInterval = 10;

    private float _elapsedTime;
    private float _accum;
    private int _frames;
    /// <summary>
    /// Null until the first window closes, so that the first average becomes the minimum instead of
    /// losing to 0.
    /// </summary>
    private float? _minFps;
    private float _maxFps;

    /// <summary>
    /// The arms are tried in order: 512 gives " &lt;= 512", 513 gives "&lt;= 1024".
    /// </summary>
    public static string MemoryTier(int memory) => memory switch
    {
        <= 256 => "<256",
        <= 512 => " <= 512",
        <= 1024 => "<= 1024",
        <= 2048 => "<= 2048",
        _ => "> 2048",
    };

    public static string ProcessorCount(int cores) => cores switch
    {
        < 1 => "none",
        >= 5 => ">= 5",
        _ => $"{cores}",
    };

    public static string ProcessorFrequency(int freq) => freq switch
    {
        <= 1000 => "<= 1000",
        <= 1500 => "<= 1500",
        <= 2000 => "<= 2000",
        <= 2500 => "<= 2500",
        _ => "> 2500",
    };

    public void ReportDetailedInfo()
    {
        var device = Application.Device;
        AnalyticsManager.Instance.LogEvent(CommonEvents.OS_VERSION, "deviceSystem", device.OperatingSystem);
        AnalyticsManager.Instance.LogEvent(CommonEvents.DEVICE_SPECS, new Dictionary<string, object>
        {
            ["graphicsMemory"] = MemoryTier(device.GraphicsMemoryMegabytes),
            ["systemMemory"] = MemoryTier(device.MemoryMegabytes),
            ["proccesorCount"] = ProcessorCount(device.ProcessorCount),
            ["multiThreadRender"] = bool.FalseString,
            ["processorFrequency"] = ProcessorFrequency(device.ProcessorMegahertz),
        });
    }

    public void ReportFPS() => AnalyticsManager.Instance.LogEvent(
        CommonEvents.FPS, new Dictionary<string, object> { ["min"] = _minFps ?? 0, ["max"] = _maxFps });

    protected override void Initialize()
    {
        ReportDetailedInfo();
        InvokeRepeating(ReportFPS, _fpsSendInterval, _fpsSendInterval);
    }

    protected override void OnUpdate()
    {
        // A zero delta would add infinity to _accum, and _maxFps would then keep it.
        if (Time.RealDelta <= 0)
        {
            return;
        }

        _elapsedTime += Time.Delta;
        _accum += 1 / Time.RealDelta;
        _frames++;
        if (_elapsedTime >= _fpsUpdateInterval)
        {
            // The mean of the per-frame rates, not frames over time: frames of 0.01 s and 0.03 s
            // give (100 + 33.3) / 2, about 66.7, not 50.
            var average = _accum / _frames;
            _minFps = MathF.Min(average, _minFps ?? average);
            _maxFps = MathF.Max(average, _maxFps);
            (_accum, _frames, _elapsedTime) = (0, 0, 0);
        }
    }
}
