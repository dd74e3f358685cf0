namespace Korvane.Common;

/// <summary>
/// Hands the events of <see cref="AnalyticsManager"/> to one outside service. A provider must not throw, and must not
/// keep a dictionary that it was given.
/// </summary>
public abstract class AnalyticsProvider : Component
{
    public abstract string Id { get; }

    /// <summary>Called once, before the first event.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void SetGender(string gender)
    {
    }

    public virtual void SetBirthYear(int birthYear)
    {
    }

    public abstract void LogEvent(string evt);

    public abstract void LogEvent(string evt, string paramKey, object paramValue);

    public abstract void LogEvent(string evt, IReadOnlyDictionary<string, object> parameters);
}
