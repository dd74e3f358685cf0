using System.Globalization;
using Korvane.PelorinRush.Desktop;

namespace Korvane.PelorinRush.Playtest;

/// <summary>The camera of one chapter. Pictures are numbered in the order they are taken.</summary>
internal sealed class Tour : IDisposable
{
    private readonly Display? _display;
    private readonly string? _pathPrefix;
    private int _taken;

    /// <param name="pathPrefix">Null takes no pictures and needs no display: the texts are only proofread.</param>
    /// <param name="language">The machine's language.</param>
    public Tour(string? pathPrefix, string language)
    {
        _pathPrefix = pathPrefix;
        _display = pathPrefix is null ? null : Display.Hidden();
        Application.SystemLanguage = CultureInfo.GetCultureInfo(language);
    }

    /// <summary>What was wrong with the texts on show so far, each fault once.</summary>
    public HashSet<string> Faults { get; } = [];

    /// <summary>Saves the present frame, and proofreads it.</summary>
    public void Snap(string name)
    {
        Picture(name, path => _display!.SavePng(path));
        Faults.UnionWith(Proofreader.FaultsOnShow());
    }

    /// <summary>Has the chapter draw a picture of its own, into the file that it is given.</summary>
    public void Picture(string name, Action<string> save)
    {
        if (_pathPrefix is not null)
        {
            string path = $"{_pathPrefix}-{++_taken:00}-{name}.png";
            save(path);
            Console.WriteLine(path);
        }
    }

    public void Dispose() => _display?.Dispose();
}
