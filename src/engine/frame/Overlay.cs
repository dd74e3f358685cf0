namespace Korvane.Engine;

/// <summary>
/// A tree that is stepped in place of the game, which is in the background meanwhile. It gets input, per-frame hooks,
/// real-time tweens and animators, and layout. No clock advances: it keeps time with <see cref="Time.RealDelta"/>.
/// </summary>
public static class Overlay
{
    /// <summary>The open overlay, if there is one.</summary>
    public static Entity? Root { get; private set; }

    public static bool IsOpen => Root is not null;

    /// <summary>
    /// Follows <see cref="IsOpen"/> between frames, so that no frame is half the game's and half not.
    /// </summary>
    internal static bool HasTakenOver { get; private set; }

    /// <summary>Brings a dormant tree to life as the overlay. The game finishes its frame first.</summary>
    public static void Open(Entity root)
    {
        Close();
        Root = root;
        World.Add(root);
    }

    public static void Close()
    {
        Root?.SetActive(false);
        Root?.Destroy();
        Root = null;
    }

    internal static void ChangeOver()
    {
        if (HasTakenOver != IsOpen)
        {
            HasTakenOver = IsOpen;
            Application.FollowBackground();
        }
    }

    /// <summary>Whether the node has to wait for the game's next frame.</summary>
    internal static bool Suspends(Node? node)
    {
        if (!HasTakenOver)
        {
            return false;
        }

        Transform? top = (node as Entity ?? (node as Component)?.Entity)?.Transform;
        while (top?.Parent is { } parent)
        {
            top = parent;
        }

        return top is null || top.Entity != Root;
    }
}
