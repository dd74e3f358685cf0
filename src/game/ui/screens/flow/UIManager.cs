/*
 * Opens panels on request and sets the scale of the interface. Initialize decides between phone
 * and tablet and sets the canvas to match; OnStart ties the sponsors' panel to the ads appearing
 * and disappearing. Other code calls the Show methods, while a tutorial event opens the Veltrana
 * panel.
 */
namespace Korvane.PelorinRush;

/// <summary>Shows the screens that the run, the tutorial and the ads ask for.</summary>
public sealed class UIManager : Manager<UIManager>
{
    /// <summary>
    /// Compared with the screen's diagonal; exactly this size still counts as a phone.
    /// </summary>
    private const float LargestPhoneInches = 5.7f;

    [SceneField] internal Label _highestJumpText = null!;
    [SceneField] internal GameOverPanel _gameOverScreen = null!;
    [SceneField] internal ContinuePanel _continueScreen = null!;
    [SceneField] internal Panel _wordFromSponsorsPanel = null!;
    [SceneField] internal SetUsernamePanel _setUsernamePanel = null!;
    [SceneField] internal VeltranaPanel _veltranaPanel = null!;

    private static readonly Vector2 PhoneReference = new(800, 600);
    private static readonly Vector2 TabletReference = new(1200, 900);

    /// <summary>Decided once, when the service wakes; false before.</summary>
    public static bool isTablet { get; private set; }

    public void ShowContinue() => _continueScreen.Push();

    public void ShowGameOver() => _gameOverScreen.Open();

    public void ShowSetUsernamePopup()
    {
        // Cleared before the push, so that the panel already knows when it opens that it wasn't
        // called from the settings.
        _setUsernamePanel.OpenedFromSettings = false;
        _setUsernamePanel.Push();
    }

    public void HideHighJump() => _highestJumpText.Transform.TweenScale(0, 0.3f);

    /// <summary>The game shows no record of leaps.</summary>
    public void SetHighJump(float height)
    {
    }

    /// <summary>A screen of no reported density counts as a tablet.</summary>
    internal static bool IsTabletScreen(Vector2 pixels, float dotsPerInch) =>
        pixels.Length() / dotsPerInch > LargestPhoneInches;

    protected override void Initialize()
    {
        TutorialManager.TutorialEvent.Add(OnTutorialEvent);
        // The diagonal in pixels over the density: 1080 by 1920 at 400 dots an inch is about 5.5
        // inches, a phone; 1536 by 2048 at 264 is about 9.7, a tablet.
        isTablet = IsTabletScreen(Screen.Size, Application.Device.ScreenDpi);
        // Both references have the same 4:3 shape, and the tablet's has 1.5 times the units each
        // way.
        Get<CanvasScaler>()!.ReferenceResolution = isTablet ? TabletReference : PhoneReference;
    }

    protected override void OnStart()
    {
        // A scale of zero hides the label while its object stays active.
        _highestJumpText.Transform.LocalScale = Vector3.Zero;
        AdController.AdvertisementAppeared.Add(_wordFromSponsorsPanel.Push);
        AdController.AdvertisementDisappeared.Add(HideSponsors);
        PlayerScoreComponent.HighJumpChanged.Add(SetHighJump);
    }

    private void HideSponsors()
    {
        // Without this check, an ad that ends with the panel already closed would pop it again.
        if (_wordFromSponsorsPanel.IsOpened)
        {
            _wordFromSponsorsPanel.Pop();
        }
    }

    private void OnTutorialEvent(string name)
    {
        if (name == TutorialEvents.ShowVeltra)
        {
            _veltranaPanel.Push();
        }
    }
}
