namespace Korvane.Common.GUI;

/// <summary>Keeps the keys from the buttons of every screen, for something that covers them but is no panel.</summary>
public sealed class KeyBlocker : Component
{
    protected override void OnEnable() => HardwareButton.IsActive = false;

    protected override void OnDisable() => HardwareButton.IsActive = true;
}
