namespace Korvane.Common;

/// <summary>One achievement or leaderboard: the game's id for it, and each platform's.</summary>
public sealed record PlatformIds(string id, string androidId, string iosId = "", string devAndroidId = "");
