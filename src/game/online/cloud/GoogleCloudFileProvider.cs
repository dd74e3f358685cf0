namespace Korvane.Common;

/// <summary>
/// Keeps the cloud copy as a saved game of the game service. Signed out, and on any failure, it is silent.
/// </summary>
public sealed class GoogleCloudFileProvider : ICloudFileProvider
{
    // Of the launch rather than of a provider, since clearing the store makes a new one.
    private static readonly SavedGameStamper Stamper = new();

    // What a lenient reading makes of a byte that is not UTF-8. No save is this text.
    private const string Damaged = "\uFFFD";

    private byte[] _saveData = [];
    private bool _isDownloaded;

    public GoogleCloudFileProvider()
    {
        if (IsSignedIn)
        {
            OpenCloudFile(Download);
        }
        else
        {
            AndroidGameCenterManager.OnAuthenticated += () => OpenCloudFile(Download);
        }
    }

    public event Action? OnCloudSaved { add { } remove { } }

    public event Action<string>? OnCloudLoaded;

    private static ISavedGames SavedGames => PlatformServices.GameService.SavedGames;

    // The store wakes, and loads, before the game service does.
    private static bool IsSignedIn => GameCenterManager.HasInstance
        ? GameCenterManager.Instance.IsUserAuthenticated()
        : PlatformServices.GameService.IsSignedIn;

    public void Save(string contents)
    {
        if (IsSignedIn)
        {
            _saveData = Util.ToBytes(contents);
            OpenCloudFile(Upload);
        }
    }

    public void Load()
    {
        if (IsSignedIn)
        {
            OpenCloudFile(Download);
        }
    }

    public bool IsTimeout() => false;

    public bool IsDownloaded() => _isDownloaded;

    private static void OpenCloudFile(Action<SavedGame> opened) =>
        SavedGames.Open(PersistentStorage.CloudFileName, game =>
        {
            if (game is not null)
            {
                opened(game);
            }
        });

    // Read as strictly as a save file: bytes that are not UTF-8 are a damaged copy. It is still an answer, so that
    // a choice to take the copy ends, but one that no load reads, where a lenient reading could change a key's name.
    private void Download(SavedGame game) => SavedGames.Read(game, data =>
    {
        if (data is not null)
        {
            _isDownloaded = true;
            OnCloudLoaded?.Invoke(SaveFiles.TextOf(data) ?? Damaged);
        }
    });

    private void Upload(SavedGame game) => SavedGames.Commit(Stamper.Stamp(game), _saveData);
}
