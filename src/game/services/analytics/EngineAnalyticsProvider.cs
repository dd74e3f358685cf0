/*
 * Forwards events and player details to PlatformServices.Analytics, with all three LogEvent
 * overloads ending in the one that takes a dictionary.
 */
namespace Korvane.Common;

/// <summary>Sends every event to the platform's analytics service.</summary>
public sealed class EngineAnalyticsProvider : AnalyticsProvider
{
    public override string Id => "engineAnalytics";

    public override void SetBirthYear(int birthYear) => PlatformServices.Analytics.SetUserBirthYear(birthYear);

    /// <summary>
    /// The match is exact and case-sensitive, so "Male" is reported as Unknown.
    /// </summary>
    public override void SetGender(string gender) =>
        PlatformServices.Analytics.SetUserGender(gender switch
        {
            "male" => Gender.Male,
            "female" => Gender.Female,
            _ => Gender.Unknown,
        });

    /// <summary>
    /// An empty dictionary stands for no parameters, so Record is not handed a null.
    /// </summary>
    public override void LogEvent(string evt) => LogEvent(evt, new Dictionary<string, object>());

    public override void LogEvent(string evt, string paramKey, object paramValue) =>
        LogEvent(evt, new Dictionary<string, object> { [paramKey] = paramValue });

    public override void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters) =>
        PlatformServices.Analytics.Record(evt, parameters);
}
