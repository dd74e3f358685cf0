using System.Text.RegularExpressions;

namespace Korvane.Common;

/// <summary>
/// Hands every analytics event to the providers on and below its own entity, one after another. The builders of the
/// standard events are in the files beside this one.
/// </summary>
public sealed partial class AnalyticsManager : Manager<AnalyticsManager>
{
    private readonly EventBuilder _event;
    private AnalyticsProvider[] _providers = [];

    public AnalyticsManager() => _event = new EventBuilder(this);

    /// <summary>Puts an underscore between the words of a name: RewardedAd becomes Rewarded_Ad.</summary>
    public static string SplitCamelCase(string input) =>
        WordStart().Replace(WordEnd().Replace(input, "$0_"), "_$0");

    public void StartAnalyticsSession() => Array.ForEach(_providers, provider => provider.Initialize());

    public void LogEvent(string evt) => Array.ForEach(_providers, provider => provider.LogEvent(evt));

    public void LogEvent(string evt, string paramKey, object? paramValue) =>
        Array.ForEach(_providers, provider => provider.LogEvent(evt, paramKey, paramValue ?? ""));

    public void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters) =>
        Array.ForEach(_providers, provider => provider.LogEvent(evt, parameters));

    public void SetGender(string gender) => Array.ForEach(_providers, provider => provider.SetGender(gender));

    public void SetBirthYear(int birthYear) => Array.ForEach(_providers, provider => provider.SetBirthYear(birthYear));

    /// <summary>Passes on whichever of the two is known.</summary>
    public void SetAdvancedAnalyticsData(string? gender, int birthYear)
    {
        if (!string.IsNullOrEmpty(gender))
        {
            SetGender(gender);
        }

        if (birthYear != 0)
        {
            SetBirthYear(birthYear);
        }
    }

    protected override void Initialize()
    {
        _providers = [.. GetAllInChildren<AnalyticsProvider>()];
        StartAnalyticsSession();
        LogEvent(CommonEvents.START_ANALYTICS);
        LogEvent(CommonEvents.USER_DEVICE, "device", Application.Device.Model);
    }

    [GeneratedRegex("([a-z](?=[A-Z]))")]
    private static partial Regex WordEnd();

    [GeneratedRegex("(?<!_|^)[A-Z][a-z]")]
    private static partial Regex WordStart();
}
