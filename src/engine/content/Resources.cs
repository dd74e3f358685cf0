namespace Korvane.Engine;

/// <summary>Assets that the game asks for by path. Each is made when it is first asked for, and then kept.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Assets = [];

    public static IEnumerable<string> Paths => Assets.Keys;

    public static void Register(string path, Func<object> make) => Assets[path] = new Lazy<object>(make);

    public static bool Contains(string path) => Assets.ContainsKey(path);

    /// <summary>The asset, or null when the path is unknown or holds something else.</summary>
    public static T? Load<T>(string path)
        where T : class => Assets.GetValueOrDefault(path)?.Value as T;
}
