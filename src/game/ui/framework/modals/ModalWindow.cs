/*
 * Fills one reusable dialog from parameters and button set-ups, and opens it on its panel.
 * Initialize must run first, since it finds the panel and picks the layout that Show reads. Show
 * resets what the previous use left behind, then pushes the panel unless it is already current.
 * Closing runs through the panel: its Closed event returns the window to ModalManager and then
 * calls the handler given to Show.
 */
namespace Korvane.Common.GUI;

/// <summary>A dialog with a header, a text, an icon and buttons, lent by <see cref="ModalManager"/>.</summary>
public class ModalWindow : Component
{
    [SceneField] internal List<ModalLayout> _layouts = [];

    /// <summary>
    /// Starts with the current layout's template, followed by its copies. Buttons beyond the number
    /// in use are hidden and kept for a later Show.
    /// </summary>
    private readonly List<Button> _buttons = [];
    private ModalLayout _currentLayout = null!;
    private ButtonSetUp _okButton;
    private Action? _onClosed;

    public Panel Panel { get; private set; } = null!;

    public bool IsInitialized { get; set; }

    private LoadingIndicator Spinner => _currentLayout._iconImage.Require<LoadingIndicator>();

    public virtual void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        _okButton = new ButtonSetUp(LocalizationManager.GetLocalizedText("Ok"));
        Panel = Require<Panel>();
        Panel.Closed += HandlePanelClosed;
        Panel.Initialize(null);
        SetUpLayout(ModalLayout.DefaultName);
        Entity.SetActive(false);
        IsInitialized = true;
    }

    public virtual void Show(ModalWindowParams parameters, params ButtonSetUp[] buttons) =>
        Show(parameters, ModalLayout.DefaultName, buttons);

    /// <summary>Fills the window and opens it. One that is on top already is refilled in place.</summary>
    public virtual void Show(ModalWindowParams parameters, string layoutName, params ButtonSetUp[] buttons)
    {
        if (_currentLayout._name != layoutName)
        {
            SetUpLayout(layoutName);
        }

        // A wait notice may have left the icon turning; ShowAnimatedInfo starts it again after
        // this method returns.
        Spinner.Off();
        // Must come before the buttons are filled, because pairing buttons with set-ups stops at
        // the shorter list.
        ReserveButtonCount(buttons.Length);
        AddButtonsToPanel(buttons);
        _currentLayout._modalPanelObject.Alignment = parameters.Position;
        _currentLayout._content.Alignment = parameters.TextAlign;
        _currentLayout._header.Text = parameters.Header;
        SetContent(parameters.Content);
        SetIcon(parameters.IconImage, parameters.ImageScale);
        Panel.PauseOnOpen = parameters.Pause;
        // Refilling an open window replaces its close handler, so the earlier one is no longer
        // called.
        _onClosed = parameters.OnClosed;
        if (Panel.Manager?.CurrentPanel != Panel)
        {
            Panel.Push();
        }

        CloseEnable(parameters.CloseEnable);
    }

    public void ShowInfo(string content, Sprite? icon) =>
        Show(ModalWindowParams.Default.SetContent(content).SetIcon(icon), _okButton);

    /// <summary>A wait notice with a turning icon, which only code can close.</summary>
    public void ShowAnimatedInfo(string header, string content, Sprite? icon)
    {
        // Passing no set-ups hides every button, and the close button is switched off too, so the
        // player has nothing to press.
        Show(ModalWindowParams.Default.SetHeader(header).SetContent(content).SetIcon(icon)
            .SetCloseEnable(false).SetPauseOnOpen(false));
        Spinner.On();
    }

    public virtual void SetContent(string text) => _currentLayout._content.Text = text;

    public virtual void CloseEnable(bool enable)
    {
        if (_currentLayout._closeButton is { } close)
        {
            close.Entity.SetActive(enable);
            // Enabling undoes the lock that ClosePanel put on the button. Disabling only hides it
            // and leaves the flag as it was.
            close.Interactable |= enable;
        }
    }

    /// <summary>Closes this window only, although a button's action may have covered or closed it since.</summary>
    public void ClosePanel()
    {
        Spinner.Off();
        _currentLayout._closeButton?.Interactable = false;
        // Locks the answers once closing has begun; AddButtonsToPanel sets the flag anew for the
        // buttons that the next Show uses.
        _buttons.ForEach(button => button.Interactable = false);
        Panel.Manager?.Close(Panel);
    }

    /// <summary>Enter gives the first answer and, where there is no close button, Escape the last.</summary>
    protected override void OnUpdate()
    {
        if (HardwareButton.WasPressedFor(Panel, Key.Enter))
        {
            _buttons[0].Press();
        }
        else if (HardwareButton.WasPressedFor(Panel, Key.Escape) && _currentLayout._closeButton?.IsUsable != true)
        {
            _buttons.FindLast(button => button.IsUsable)?.Press();
        }
    }

    private void SetUpLayout(string name)
    {
        // An unknown name keeps the current layout, and among layouts with the same name the last
        // one wins.
        _currentLayout = _layouts.FindLast(layout => layout._name == name) ?? _currentLayout;
        _layouts.ForEach(layout => layout.Entity.SetActive(layout == _currentLayout));
        // Drops copies left from an earlier use of this layout, so that the button list can
        // restart from the template alone. ToList fixes the set before anything is destroyed.
        foreach (var copy in _currentLayout._buttonsPanelTransform.Children.Skip(1).ToList())
        {
            copy.Entity.Destroy();
        }

        _buttons.Clear();
        _buttons.Add(_currentLayout._buttonTemplate);
    }

    private void ReserveButtonCount(int count)
    {
        while (_buttons.Count < count)
        {
            var copy = _currentLayout._buttonTemplate.Entity.Copy(_currentLayout._buttonsPanelTransform);
            copy.Require<Image>().Sprite = _currentLayout._otherButtonsSprite;
            _buttons.Add(copy.Require<Button>());
        }

        for (int i = 0; i < _buttons.Count; i++)
        {
            // With three buttons in the list and a count of two, the third is hidden rather than
            // destroyed.
            _buttons[i].Entity.SetActive(i < count);
        }
    }

    private void AddButtonsToPanel(ButtonSetUp[] setUps)
    {
        foreach (var (button, setUp) in _buttons.Zip(setUps))
        {
            button.Interactable = setUp.Interactable;
            var image = button.Require<Image>();
            image.IsGrey = !setUp.Interactable;
            image.Sprite = setUp.CustomSprite ?? image.Sprite;
            button.GetInChildren<Label>(includeInactive: true)?.Text = setUp.Text;
            // The set-up's action is attached before ClosePanel, an order that lets it run while
            // the window is still open.
            button.SetListener(setUp.OnClick);
            if (setUp.CloseOnClick)
            {
                button.Clicked += ClosePanel;
            }
        }
    }

    private void SetIcon(Sprite? icon, float scale)
    {
        var image = _currentLayout._iconImage;
        image.Entity.SetActive(icon is not null);
        image.Sprite = icon;
        image.Transform.LocalScale = new Vector3(scale);
        // Undoes any turn the spinner gave the icon, so a still icon stands upright.
        image.Transform.LocalRotation = Quaternion.Identity;
    }

    private void HandlePanelClosed()
    {
        // The window goes back to the pool before the handler runs, so a handler that opens
        // another modal can borrow this same window.
        ModalManager.CloseModal(this);
        _onClosed?.Invoke();
    }
}
