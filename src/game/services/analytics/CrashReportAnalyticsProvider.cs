/*
 * Passes each event to the crash reporter twice: as a record with its parameters, and as a line of
 * text in the breadcrumb trail. Events in ExcludedEvents that come with parameters are recorded
 * but leave no breadcrumb. Changes of focus and pauses skip the record and leave a breadcrumb and
 * an annotation instead.
 */
using static System.FormattableString;

namespace Korvane.Common;

/// <summary>Leaves a trail of events, focus changes and pauses for whoever has to explain a crash.</summary>
public sealed class CrashReportAnalyticsProvider : AnalyticsProvider
{
    // They describe the machine, not what happened, and would only crowd the trail.
    private static readonly string[] ExcludedEvents =
        [CommonEvents.DEVICE_SPECS, CommonEvents.FPS, CommonEvents.OS_VERSION, CommonEvents.USER_DEVICE];

    public override string Id => "crashReportAnalytics";

    private static ICrashReporter Reporter => PlatformServices.CrashReporter;

    public override void LogEvent(string evt)
    {
        Reporter.Record(evt, null);
        Reporter.LeaveBreadcrumb(evt);
    }

    public override void LogEvent(string evt, string paramKey, object paramValue)
    {
        Reporter.Record(evt, new Dictionary<string, object> { [paramKey] = paramValue });
        if (!ExcludedEvents.Contains(evt))
        {
            // Invariant keeps numbers alike on all devices: 1.5 is never written as 1,5.
            Reporter.LeaveBreadcrumb(Invariant($"{evt}  {paramKey} {paramValue}"));
        }
    }

    public override void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters)
    {
        Reporter.Record(evt, parameters);
        if (!ExcludedEvents.Contains(evt))
        {
            var pairs = parameters.Select(parameter => Invariant($"{parameter.Key} {parameter.Value} "));
            // Concat reads the pairs at once, which matters because the manager reuses the
            // dictionary for its next event. A level_index of 3 gives "level_start level_index 3
            // ".
            Reporter.LeaveBreadcrumb($"{evt} {string.Concat(pairs)}");
        }
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        Reporter.LeaveBreadcrumb($"Application has focus: {hasFocus}");
        Reporter.Annotate("Application focus", hasFocus.ToString());
    }

    protected override void OnAppPause(bool isPaused)
    {
        Reporter.LeaveBreadcrumb($"Application is paused: {isPaused}");
        Reporter.Annotate("Application is paused", isPaused.ToString());
    }

    /// <summary>
    /// Calls this provider's own LogEvent, not the manager's, so the other providers do not receive
    /// this event.
    /// </summary>
    protected override void OnQuit() => LogEvent(CommonEvents.ON_QUIT);
}
