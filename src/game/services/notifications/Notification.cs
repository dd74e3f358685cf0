namespace Korvane.Common;

/// <summary>How one kind of reminder looks.</summary>
/// <param name="name">The name that services register it under.</param>
/// <param name="id">Its id with the platform.</param>
/// <param name="title">Shown as it stands.</param>
/// <param name="message">The code of its text.</param>
/// <param name="bigIcon">The name of its large icon.</param>
/// <param name="smallIcon">The name of its small icon.</param>
/// <param name="ticker">A line for a status bar, which the desktop does not have.</param>
public sealed record Notification(
    string name, int id, string title, string message, string bigIcon, string smallIcon, string ticker = "");
