namespace Korvane.Common.HttpClient;

/// <summary>The groups of players that a configuration server can tell apart.</summary>
public static class SegmentsHelper
{
    public const string SEGMENT_KEY = "USER_SEGMENT";

    public static IReadOnlyList<string> Segments { get; } = ["A", "B"];

    public static string? SegmentCache { get; set; }

    public static string GetSegment() => Segments[0];

    public static string DetermineSegment() =>
        Segments[new RandomStream(Application.Now.Millisecond).Range(0, Segments.Count)];
}
