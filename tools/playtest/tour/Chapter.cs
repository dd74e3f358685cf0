namespace Korvane.PelorinRush.Playtest;

/// <summary>
/// A part of the tour, played in a fresh game of its own. Deriving from this is all it takes to join the tour:
/// <c>WheelChapter</c> is the chapter "wheel".
/// </summary>
internal abstract class Chapter
{
    private static readonly Dictionary<string, Type> All = typeof(Chapter).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
        .ToDictionary(type => type.Name.Replace(nameof(Chapter), "").ToLowerInvariant());

    public static string[] Names => [.. All.Keys.Order()];

    public static Chapter Named(string name) => (Chapter)Activator.CreateInstance(All[name])!;

    public abstract void Play(Tour tour);
}
