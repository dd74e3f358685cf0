namespace Korvane.Common.GUI;

/// <summary>Switches the button beside it, if there is one, on and off.</summary>
public class DisableButton : Component
{
    public void Enable() => Get<Button>()?.Interactable = true;

    public void Disable() => Get<Button>()?.Interactable = false;
}
