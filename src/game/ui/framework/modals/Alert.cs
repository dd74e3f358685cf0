namespace Korvane.Common.GUI;

/// <summary>A notice that reports when the player has dismissed it.</summary>
public abstract class Alert
{
    public abstract void Show(Action? completed);
}
