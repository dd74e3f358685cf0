namespace Korvane.PelorinRush;

/// <summary>Shows the screens that the run, the tutorial and the ads ask for.</summary>
public sealed class UIManager : Manager<UIManager>
{
    private const float LargestPhoneInches = 5.7f;

    [SceneField] internal Label _highestJumpText = null!;
    [SceneField] internal GameOverPanel _gameOverScreen = null!;
    [SceneField] internal ContinuePanel _continueScreen = null!;
    [SceneField] internal Panel _wordFromSponsorsPanel = null!;
    [SceneField] internal SetUsernamePanel _setUsernamePanel = null!;
    [SceneField] internal VeltranaPanel _veltranaPanel = null!;

    /// <summary>Known before the service wakes, since the sea's effects are sized by it.</summary>
    public static bool isTablet => Screen.Size.Length() / Application.Device.ScreenDpi > LargestPhoneInches;

    public void ShowContinue() => _continueScreen.Push();

    public void ShowGameOver() => _gameOverScreen.Open();

    public void ShowSetUsernamePopup()
    {
        _setUsernamePanel.OpenedFromSettings = false;
        _setUsernamePanel.Push();
    }

    public void HideHighJump() => _highestJumpText.Transform.TweenScale(0, 0.3f);

    /// <summary>The game shows no record of leaps.</summary>
    public void SetHighJump(float height)
    {
    }

    protected override void Initialize() => TutorialManager.TutorialEvent.Add(OnTutorialEvent);

    protected override void OnStart()
    {
        _highestJumpText.Transform.LocalScale = Vector3.Zero;
        AdController.AdvertisementAppeared.Add(_wordFromSponsorsPanel.Push);
        AdController.AdvertisementDisappeared.Add(HideSponsors);
        PlayerScoreComponent.HighJumpChanged.Add(SetHighJump);
    }

    // The overlay's own delay stands still behind an ad, and the ad's result is meant for the screen beneath.
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            HideSponsors();
        }
    }

    private void HideSponsors()
    {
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
