namespace Korvane.Common;

/// <summary>The cloud's copy of single preferences.</summary>
public interface IStorageProvider
{
    event Action? OnDataLoaded;

    bool IsDataLoaded { get; }

    void DeleteAll();

    void DeleteKey(string key);

    float GetFloat(string key, float defaultValue = 0);

    int GetInt(string key, int defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    bool HasKey(string key);

    /// <summary>Sends the values to the cloud.</summary>
    void Save();

    void SetFloat(string key, float value);

    void SetInt(string key, int value);

    void SetString(string key, string value);
}
