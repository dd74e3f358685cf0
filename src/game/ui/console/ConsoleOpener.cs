namespace Korvane.Common;

/// <summary>Opens the debug console on the backquote key.</summary>
public sealed class ConsoleOpener : Component
{
    [SceneField] internal Func<Entity> _createWindow = null!;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Backquote) && !Overlay.IsOpen)
        {
            Overlay.Open(_createWindow());
        }
    }
}
