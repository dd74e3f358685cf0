namespace Korvane.PelorinRush;

/// <summary>A look of a text, and what becomes of it on a greyed wheel.</summary>
public sealed record MaterialWithGrayOut(TextStyle Normal, TextStyle GrayedOut);
