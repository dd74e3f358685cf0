namespace Korvane.Platform;

/// <summary>
/// Named files that follow the player from device to device. Every answer comes in a later frame, on the frame thread;
/// null or false means failure, as always while the player is signed out.
/// </summary>
public interface ISavedGames
{
    /// <summary>Answers with the names of the player's saved games.</summary>
    void List(Action<IReadOnlyList<string>?> listed);

    /// <summary>A name that has no saved game yet opens as a new one, which reads back as no bytes.</summary>
    /// <param name="name">The saved game's name.</param>
    /// <param name="opened">Gets its details.</param>
    /// <param name="conflicted">
    /// Called instead when the service holds two versions, with the first and then its rival. Without it the service
    /// keeps the first. A profile folder never holds two.
    /// </param>
    void Open(string name, Action<SavedGame?> opened, Action<SavedGame, SavedGame>? conflicted = null);

    void Read(SavedGame game, Action<byte[]?> read);

    /// <summary>Replaces the saved game's data, and its details with those of <paramref name="game"/>.</summary>
    void Commit(SavedGame game, byte[] data, Action<bool>? committed = null);
}
