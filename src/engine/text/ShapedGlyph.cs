namespace Korvane.Engine.UI;

/// <summary>A glyph in a text: its advance includes the kerning against the next.</summary>
internal readonly record struct ShapedGlyph(Glyph Glyph, float Advance, bool MayStartLine);
