namespace Korvane.PelorinRush;

/// <summary>Finds the interface's camera, for things that fly from the sea into the display.</summary>
public sealed class CameraManager : Manager<CameraManager>
{
    private Camera? _UICamera;

    public Camera UICamera
    {
        get
        {
            if (!_UICamera.Exists())
            {
                _UICamera = World.FindAll<Camera>().First(camera => camera.Entity.Name == "UICamera");
            }

            return _UICamera!;
        }
    }

    /// <summary>The point of the interface that lies over a point of the sea.</summary>
    public Vector3 ToInterface(Vector3 worldPoint) =>
        UICamera.ViewportToWorldPoint(Camera.Main.WorldToViewportPoint(worldPoint));
}
