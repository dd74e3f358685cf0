/*
 * Stores saved games below the profile folder and does the file work within the call; only the
 * answer is posted. While the player is signed out no file is touched, and the answer is null or
 * false. A game is listed by its data file, whose name is turned back into the game's.
 */
namespace Korvane.Platform;

/// <summary>Keeps each saved game in the profile as two files: its data as given, and its details as JSON.</summary>
internal sealed class ProfileSavedGames(ProfileFolder folder, IGameService service) : ISavedGames
{
    private const string Subfolder = "saved-games";

    public void List(Action<IReadOnlyList<string>?> listed)
    {
        var files = service.IsSignedIn ? folder.List(Subfolder, "*.data") : null;
        // For example, "my%20save.data" is listed as "my save".
        var names = files?.Select(file => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(file))).ToList();
        MainThread.Post(() => listed(names));
    }

    public void Open(string name, Action<SavedGame?> opened, Action<SavedGame, SavedGame>? conflicted = null)
    {
        var details = service.IsSignedIn ? folder.ReadJson(DetailsFile(name), new SavedGame(name)) : null;
        // The requested name replaces the one in the JSON, so a later Read or Commit finds the
        // same files.
        MainThread.Post(() => opened(details is null ? null : details with { Name = name }));
    }

    public void Read(SavedGame game, Action<byte[]?> read)
    {
        var data = service.IsSignedIn ? folder.Read(DataFile(game.Name)) : null;
        MainThread.Post(() => read(data));
    }

    public void Commit(SavedGame game, byte[] data, Action<bool>? committed = null)
    {
        // Stops at the first failure: the details are not written unless the data was, and true
        // means both were.
        var isWritten = service.IsSignedIn
            && folder.Write(DataFile(game.Name), data)
            && folder.WriteJson(DetailsFile(game.Name), game);
        MainThread.Post(() => committed?.Invoke(isWritten));
    }

    private static string DataFile(string name) => FileOf(name, ".data");

    private static string DetailsFile(string name) => FileOf(name, ".json");

    // Escaped, so that no name can lead out of the folder.
    private static string FileOf(string name, string extension) =>
        Path.Combine(Subfolder, Uri.EscapeDataString(name) + extension);
}
