namespace Korvane.PelorinRush;

/// <summary>Asks the player for a name, once, at a moment when the server can take it.</summary>
public sealed class SetUsernameManager : Manager<SetUsernameManager>
{
    public const string SET_USERNAME_SHOWN_KEY = "SET_USERNAME_SHOWN_KEY";

    public static void ShowIfNeeded()
    {
        if (!PersistentStorage.GetBool(SET_USERNAME_SHOWN_KEY)
            && NetworkManager.CanReachServer
            && UserManager.Instance.IsLoggedIn)
        {
            Show();
        }
    }

    public static void Show()
    {
        PersistentStorage.SetBool(SET_USERNAME_SHOWN_KEY, true);
        UIManager.Instance.ShowSetUsernamePopup();
    }
}
