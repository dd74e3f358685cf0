namespace Korvane.Platform;

/// <summary>Collects named events. No call fails, and none keeps the dictionary that it is given.</summary>
public interface IAnalyticsService
{
    /// <param name="name">The event's name.</param>
    /// <param name="parameters">Texts, booleans, integers and floats.</param>
    void Record(string name, IReadOnlyDictionary<string, object> parameters);

    void SetUserBirthYear(int year);

    void SetUserGender(Gender gender);
}
