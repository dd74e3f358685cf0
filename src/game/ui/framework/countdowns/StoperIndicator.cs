/*
 * Shows the minutes left, then schedules a delayed call that lowers them by one and repeats;
 * disabling aborts the pending call, and only another SetTime starts the countdown again.
 */
namespace Korvane.Common.GUI;

/// <summary>A label that counts down in hours and minutes, "01:15", and rests at zero.</summary>
public class StoperIndicator : Component
{
    private const int SecondsPerMinute = 60;

    [SceneField] internal Label _timerText = null!;

    private Timer.Task? _timerTask;

    public void SetTime(DateTime target) => SetTime((int)(target - PlatformServices.TrustedClock.UtcNow).TotalSeconds);

    /// <summary>
    /// The first wait takes the odd seconds, so later steps last whole minutes: 90 shows 00:02 for
    /// 30 seconds, 00:01 for 60, then 00:00.
    /// </summary>
    public void SetTime(int seconds) => Show(seconds / SecondsPerMinute + 1, seconds % SecondsPerMinute);

    public void SetActive(bool active) => Entity.SetActive(active);

    protected override void OnDisable() => _timerTask?.Abort();

    private void Show(int minutes, float forSeconds)
    {
        minutes = Math.Max(0, minutes);
        _timerText.Text = $"{minutes / 60:00}:{minutes % 60:00}";
        _timerTask?.Abort();
        _timerTask = Timer.InvokeDelayed(
            forSeconds, () => Show(minutes - 1, SecondsPerMinute), timeScaleIndependent: true);
    }
}
