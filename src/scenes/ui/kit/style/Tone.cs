namespace Korvane.PelorinRush.Scenes;

/// <summary>The colour of a button. Ribbons come in blue, gold and red, and bars in green, blue and gold.</summary>
public enum Tone
{
    Blue,

    /// <summary>A screen's one main action.</summary>
    Green,

    /// <summary>Leaving, closing and throwing away.</summary>
    Red,

    /// <summary>Coins and prizes.</summary>
    Gold,

    /// <summary>Gems and videos.</summary>
    Purple,
    Grey,
}
