using System.Globalization;
using Korvane.PelorinRush.Desktop;

namespace Korvane.PelorinRush.Playtest;

/// <summary>The camera of one chapter. Pictures are numbered in the order they are taken.</summary>
internal sealed class Tour : IDisposable
{
    private readonly Display _display = Display.Hidden();
    private readonly string _pathPrefix;
    private int _taken;

    public Tour(string pathPrefix, string language)
    {
        _pathPrefix = pathPrefix;
        Application.SystemLanguage = CultureInfo.GetCultureInfo(language);
    }

    /// <summary>Saves the present frame, and reports every text in it that does not fit or lacks a glyph.</summary>
    public void Snap(string name)
    {
        _display.SavePng(NextPath(name));
        foreach (var label in Widgets.VisibleLabels().Where(label => label.Overflows || label.MissingGlyphs != ""))
        {
            string fault = label.Overflows ? "does not fit" : "lacks glyphs";
            Console.WriteLine($"  {fault}: \"{label.Text}\" in {label.Entity}");
        }
    }

    /// <summary>The file for a picture that the chapter makes itself.</summary>
    public string NextPath(string name)
    {
        string path = $"{_pathPrefix}-{++_taken:00}-{name}.png";
        Console.WriteLine(path);
        return path;
    }

    public void Dispose() => _display.Dispose();
}
