namespace Korvane.Engine.UI;

/// <summary>A run of a text's glyphs, and its width in ems without trailing spaces.</summary>
internal readonly record struct TextLine(int Start, int Count, float Width);
