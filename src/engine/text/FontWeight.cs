namespace Korvane.Engine.UI;

/// <summary>How heavy Latin and Cyrillic letters are. The other scripts come in one weight.</summary>
public enum FontWeight
{
    /// <summary>The heaviest, for nearly everything.</summary>
    Black,

    /// <summary>Lighter, for paragraphs.</summary>
    Bold,
}
