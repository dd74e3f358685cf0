/*
 * Fills in the version and user id through localized patterns, on each opening and again on a
 * language change, so an open screen switches its texts at once. A user who is not logged in sees
 * no id line.
 */
namespace Korvane.PelorinRush;

/// <summary>The screen of switches. Each switch looks after itself; the panel writes the version and user id.</summary>
public sealed class SettingsPanel : Panel
{
    public const string APP_VERSION_LOCCODE = "app_version";
    public const string USER_ID_LOCCODE = "user_id";

    [SceneField] internal Label _appVersion = null!;
    [SceneField] internal Label _userId = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        Refresh();
        AnalyticsManager.Instance.ScreenVisit("Settings");
    }

    public void Refresh()
    {
        _appVersion.Text = LocalizationManager.Format(APP_VERSION_LOCCODE, Application.Version);
        // Login state is reread on each refresh, not kept.
        _userId.Entity.SetActive(UserManager.Instance.IsLoggedIn);
        _userId.Text = LocalizationManager.Format(USER_ID_LOCCODE, UserManager.Instance.UserId);
    }

    protected override void OnCreate() => LocalizationManager.OnLanguageChange += Refresh;
}
