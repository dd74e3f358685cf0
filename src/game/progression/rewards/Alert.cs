namespace Korvane.PelorinRush;

/// <summary>Something to show the player, which calls back when it has been dismissed.</summary>
public abstract class Alert
{
    public abstract void Show(Action? done);
}
