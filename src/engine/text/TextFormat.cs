namespace Korvane.Engine.UI;

/// <summary>Everything but the characters that decides how a text is laid out.</summary>
internal readonly record struct TextFormat(
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    float LineHeight,
    bool Wrap,
    bool CutsWords,
    string Language);
