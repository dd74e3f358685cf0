namespace Korvane.Common;

/// <summary>How one kind of reminder looks.</summary>
/// <param name="Name">The name that services register it under.</param>
/// <param name="Id">Its id with the platform.</param>
/// <param name="Title">Shown as it stands.</param>
/// <param name="Message">The code of its text.</param>
/// <param name="BigIcon">The name of its large icon.</param>
/// <param name="SmallIcon">The name of its small icon.</param>
public sealed record Notification(string Name, int Id, string Title, string Message, string BigIcon, string SmallIcon);
