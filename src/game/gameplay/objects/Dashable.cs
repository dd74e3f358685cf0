namespace Korvane.PelorinRush;

/// <summary>When a dash goes through an object.</summary>
public enum Dashable
{
    Always = 0,

    /// <summary>Only in a skin that gives dash power.</summary>
    WithBooster = 1,
    Never = 2,
}
