namespace Korvane.Common.GUI;

/// <summary>Lets a key press the button beside it while that button's screen is on top.</summary>
public class HardwareButton : Component
{
    [SceneField] internal Key _buttonKeycode = Key.Escape;

    private Panel? _panel;

    /// <summary>Screens switch the keys off while they play a sequence.</summary>
    public static bool IsActive { get; set; } = true;

    /// <summary>Whether the key went down with that screen on top, and not on a screen that it has just left.</summary>
    public static bool WasPressedFor(Panel? panel, Key key) =>
        IsActive && Input.WasPressed(key)
        && PanelManager.Front is { ChangedThisFrame: false } panels && panels.Reaches(key, panel);

    protected override void OnStart() => _panel = GetInParents<Panel>();

    protected override void OnUpdate()
    {
        if (WasPressedFor(_panel, _buttonKeycode))
        {
            Get<Button>()?.Press();
        }
    }
}
