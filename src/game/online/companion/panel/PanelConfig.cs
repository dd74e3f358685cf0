/*
 * Turns a text file of settings into the size and offset of the panel's window. Read starts from
 * the default fields, a 1920 by 1080 screen without padding, and hands each line to Set, which
 * overwrites one field. The two properties then work out pixels from the fields, taking paddings
 * and position as fractions of the screen.
 */
using System.Globalization;

namespace Korvane;

/// <summary>The part of its screen that a companion panel takes up.</summary>
internal sealed class PanelConfig
{
    private int _width = 1920;
    private int _height = 1080;
    private float _paddingTop;
    private float _paddingBottom;
    private float _positionX;

    /// <summary>
    /// Paddings shorten only the height: 1080 with 0.25 at the top and 0.25 at the bottom leaves
    /// 540, and the cast drops any part of a pixel.
    /// </summary>
    public (int Width, int Height) WindowSize => (_width, (int)(_height * (1 - _paddingTop - _paddingBottom)));

    public Vector2 Offset => new(_positionX * _width, _paddingTop * _height);

    /// <summary>Reads lines of "key:value" up to the first that is wrong.</summary>
    public static PanelConfig Read(string path)
    {
        var config = new PanelConfig();
        try
        {
            foreach (var line in File.ReadLines(path))
            {
                var parts = line.Split(':');
                // A line without a colon gives an empty value, which fails to parse under a known
                // key and is passed over under an unknown one.
                config.Set(parts[0], parts.ElementAtOrDefault(1) ?? "");
            }
        }
        catch (Exception problem)
            when (problem is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            // Lines before the failure keep their effect, so the result may mix the file's values
            // with defaults; a missing file leaves the defaults alone.
            Log.Error("FAILED TO READ CONFIG: " + problem.Message);
        }

        return config;
    }

    private void Set(string key, string value)
    {
        switch (key)
        {
            case "screenResolutionX":
                _width = Whole();
                break;
            case "screenResolutionY":
                _height = Whole();
                break;
            case "screenPaddingTop":
                _paddingTop = Fraction();
                break;
            case "screenPaddingBot":
                _paddingBottom = Fraction();
                break;
            case "screenPositionX":
                _positionX = Fraction();
                break;
        }

        int Whole() => int.Parse(value, CultureInfo.InvariantCulture);

        // Without thousands separators, so that "0,25" is an error and not 25.
        float Fraction() => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
