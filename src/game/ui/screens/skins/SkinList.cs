namespace Korvane.PelorinRush;

/// <summary>A plain list of skins.</summary>
public sealed class SkinList : ScrolledList<Skin>;
