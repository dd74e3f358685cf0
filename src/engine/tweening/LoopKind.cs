namespace Korvane.Engine.Tweening;

/// <summary>Where each further loop of a tween begins.</summary>
public enum LoopKind
{
    /// <summary>At the start again.</summary>
    Restart,

    /// <summary>At the end, running back.</summary>
    Yoyo,

    /// <summary>At the end, going as far again.</summary>
    Incremental,
}
