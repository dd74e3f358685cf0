namespace Korvane.PelorinRush;

/// <summary>Tells the player why there is no leaderboard.</summary>
public sealed class ConnectionErrorIndicator : Component
{
    private const string noInternet = "nointernet_info";
    private const string serverDown = "serverdown_info";

    /// <summary>Shows the indicator's own object without any text.</summary>
    [SceneField] public bool OnlyImage = true;

    [SceneField] public Entity NoInternetLabel = null!;
    [SceneField] public Entity ServerErrorLabel = null!;

    /// <summary>Shows what is wrong, if anything, and answers whether a leaderboard can be asked for.</summary>
    public bool SetConnectionMessage()
    {
        HideAll();
        var canAsk = NetworkManager.CanReachServer;
        if (!canAsk && !OnlyImage)
        {
            var (label, code) = NetworkManager.Instance.HasNetworkConnection
                ? (ServerErrorLabel, serverDown)
                : (NoInternetLabel, noInternet);
            label.Require<Label>().Text = LocalizationManager.GetLocalizedText(code);
            label.SetActive(true);
        }

        Entity.SetActive(!canAsk);
        return canAsk;
    }

    public void HideAll()
    {
        NoInternetLabel.SetActive(false);
        ServerErrorLabel.SetActive(false);
    }
}
