namespace Korvane.Common;

/// <summary>One achievement or leaderboard: the game's id for it, and each platform's.</summary>
public sealed record PlatformIds(string Id, string AndroidId, string IosId = "", string DevAndroidId = "")
{
    /// <summary>
    /// The platform's id in the first definition that fits. Null, with an error in the log, if none does.
    /// </summary>
    internal static string? Find(IEnumerable<PlatformIds> definitions, string id, string kind)
    {
        var definition = definitions.FirstOrDefault(candidate => candidate.Id == id);
        if (definition is null)
        {
            Log.Error($"{kind}: {id} not found in definition!");
        }

        return definition?.AndroidId;
    }
}
