namespace Korvane;

/// <summary>Makes the button on its object send a press to the host.</summary>
public sealed class InputButton : Component
{
    public const string KEY_INPUT = PanelInputManager.KEY_INPUT;

    public void HandleInput() => NetworkLink.SendClientToServer(KEY_INPUT, 1);

    protected override void OnStart() => Require<Button>().Clicked += HandleInput;
}
