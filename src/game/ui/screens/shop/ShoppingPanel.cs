namespace Korvane.PelorinRush;

/// <summary>A shop screen with no rules of its own.</summary>
public sealed class ShoppingPanel : Panel;
