namespace Korvane.Engine;

/// <summary>The keys held with a key as it went down, for shortcuts and Shift selections.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Ctrl, or Command on a Mac.</summary>
    Control = 2,
}
