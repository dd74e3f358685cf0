namespace Korvane.Common.GUI;

/// <summary>Lets a key press the button beside it while that button's screen is on top.</summary>
public class HardwareButton : Component
{
    [SceneField] internal Key _buttonKeycode = Key.Escape;

    private Panel? _panel;

    /// <summary>Screens switch the keys off while they play a sequence.</summary>
    public static bool IsActive { get; set; } = true;

    protected override void OnStart() => _panel = GetInParents<Panel>();

    protected override void OnUpdate()
    {
        // One press must not also act on the screen that it has just uncovered.
        if (IsActive && Input.WasPressed(_buttonKeycode)
            && PanelManager.Current is { ChangedThisFrame: false } panels && panels.CurrentPanel == _panel)
        {
            Get<Button>()?.Press();
        }
    }
}
