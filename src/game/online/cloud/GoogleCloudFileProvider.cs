namespace Korvane.Common;

/// <summary>
/// Keeps the cloud copy as a saved game of the game service. Signed out, and on any failure, it is silent.
/// </summary>
public sealed class GoogleCloudFileProvider : ICloudFileProvider
{
    // Of the launch rather than of a provider, since clearing the store makes a new one.
    private static readonly SavedGameStamper Stamper = new();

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

    private void Download(SavedGame game) => SavedGames.Read(game, data =>
    {
        if (data is not null)
        {
            _isDownloaded = true;
            OnCloudLoaded?.Invoke(Util.FromBytes(data));
        }
    });

    private void Upload(SavedGame game) => SavedGames.Commit(Stamper.Stamp(game), _saveData);
}
