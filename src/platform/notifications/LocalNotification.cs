namespace Korvane.Platform;

/// <summary>A reminder to be shown later.</summary>
/// <param name="Id">Scheduling or cancelling an id replaces whatever had that id before.</param>
/// <param name="Title">The heading.</param>
/// <param name="Text">The message, in the player's language.</param>
/// <param name="Delay">How long from now it is due.</param>
public sealed record LocalNotification(int Id, string Title, string Text, TimeSpan Delay)
{
    public string LargeIcon { get; init; } = "";

    public string SmallIcon { get; init; } = "";
}
