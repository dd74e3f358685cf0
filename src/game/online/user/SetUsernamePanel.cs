namespace Korvane.PelorinRush;

/// <summary>Where the player enters the name that the leaderboard shows.</summary>
public sealed class SetUsernamePanel : Panel
{
    public const string DefaultUsernameLoccode = "default_username";

    [SceneField] internal TextField _inputField = null!;
    [SceneField] internal Button _acceptButton = null!;
    [SceneField] internal Entity _errorsLabel = null!;

    /// <summary>Shown instead when the name is long enough but has a joiner that joins nothing.</summary>
    [SceneField] internal Entity _invisibleLabel = null!;

    /// <summary>Shown in place of the other two, from typing that the field left out until the text next changes.</summary>
    [SceneField] internal Entity _refusedLabel = null!;
    [SceneField] internal LoadingIndicator _loadingIndicator = null!;
    [SceneField] internal Panel _settingsPanel = null!;
    [SceneField] internal Button _backButton = null!;

    /// <summary>Counts the openings, so that a reply to a visit that is over is not shown.</summary>
    private int _visit;

    private bool _isWaiting;

    /// <summary>Whoever shows the screen as a popup clears this first. Closing sets it again.</summary>
    public bool OpenedFromSettings { get; set; } = true;

    // Counted as the server counts, so that a name it would refuse is never sent.
    public static bool UsernameValid(string name) => PlayerNames.IsValid(name);

    public bool ValidateUsername() => UsernameValid(_inputField.Text);

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        _inputField.MaxLength = UserManager.USERNAME_MAX_LEN;
        _inputField.MaxUnits = UserManager.USERNAME_MAX_UNITS;
        _inputField.Changed += OnInputValueChanged;
        _inputField.Refused += ShowRefusal;
        _acceptButton.Clicked += AcceptButtonClicked;
        _backButton.Clicked += Leave;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        _backButton.Entity.SetActive(OpenedFromSettings);
        if (!OpenedFromSettings && !NetworkManager.CanReachServer)
        {
            Pop();
            return;
        }

        SetNameText();
        _errorsLabel.SetActive(false);
        _invisibleLabel.SetActive(false);
        _refusedLabel.SetActive(false);
        _acceptButton.Interactable = true;
    }

    public override void OnClose()
    {
        base.OnClose();
        OpenedFromSettings = true;
        _visit++;
        SetWaiting(false);
    }

    public void SetNameText()
    {
        string?[] known = [UserManager.Instance.LoggedUser?.Name, PlatformServices.GameService.PlayerName];
        _inputField.Text = PlayerNames.ToShow(known.FirstOrDefault(name => !string.IsNullOrEmpty(name)));

        // A player who keeps no default types over it, without first having to clear it.
        if (_inputField.Text == LocalizationManager.GetLocalizedText(DefaultUsernameLoccode))
        {
            _inputField.SelectAll();
        }
    }

    public void OnInputValueChanged(string text)
    {
        (bool isValid, bool isTooShort) = (UsernameValid(text), PlayerNames.IsTooShort(text));
        _errorsLabel.SetActive(!isValid && isTooShort);
        _invisibleLabel.SetActive(!isValid && !isTooShort);
        _refusedLabel.SetActive(false);
        _acceptButton.Interactable = isValid;
    }

    // Letters that our fonts cannot draw would otherwise vanish without a word.
    private void ShowRefusal()
    {
        _errorsLabel.SetActive(false);
        _invisibleLabel.SetActive(false);
        _refusedLabel.SetActive(true);
    }

    public void AcceptButtonClicked()
    {
        if (_isWaiting)
        {
            return;
        }

        var visit = _visit;
        SetWaiting(true);
        UserManager.Instance.SetUsername(PlayerNames.Trim(_inputField.Text), (error, result) =>
        {
            if (visit == _visit)
            {
                ShowOutcome(OperationResultResponse.IsAccepted(error, result));
            }
        });
    }

    public void DisplayOperationSucceeded() => ShowMessage("operation_succeded");

    public void DisplayOperationFailed() => ShowMessage("operation_failed");

    public void OpenPreviousPanel(ModalWindow window)
    {
        window.ClosePanel();
        Leave();
    }

    private void SetWaiting(bool isWaiting)
    {
        _isWaiting = isWaiting;
        _loadingIndicator.Set(isWaiting);
    }

    private void ShowOutcome(bool isAccepted)
    {
        SetWaiting(false);
        if (isAccepted)
        {
            DisplayOperationSucceeded();
        }
        else
        {
            DisplayOperationFailed();
        }
    }

    private void ShowMessage(string code)
    {
        var window = ModalManager.PushWindow();
        window?.Show(
            ModalWindowParams.Default.SetContent(LocalizationManager.GetLocalizedText(code))
                .SetCloseEnable(false),
            new ButtonSetUp(
                LocalizationManager.GetLocalizedText("Ok"), () => OpenPreviousPanel(window), CloseOnClick: false));
    }

    private void Leave()
    {
        if (OpenedFromSettings)
        {
            _settingsPanel.Open();
        }
        else
        {
            Pop();
        }
    }
}
