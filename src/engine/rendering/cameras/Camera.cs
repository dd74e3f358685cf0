namespace Korvane.Engine.Rendering;

/// <summary>
/// Draws what lies along its +z axis, every frame while enabled. Viewport points run from (0, 0) at the bottom left
/// to (1, 1), screen points likewise in <see cref="Screen"/> pixels; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> EnabledCameras = [];
    private static Camera? _main;

    /// <summary>The camera of the object tagged <see cref="MainTag"/>, also while it is switched off.</summary>
    public static Camera Main => _main.Exists()
        ? _main
        : _main = World.FindByTag(MainTag)?.Get<Camera>()
            ?? throw new InvalidOperationException($"No camera is tagged {MainTag}.");

    /// <summary>The enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => EnabledCameras;

    /// <summary>While set, no camera is drawn, and so no frame waits for a mesh that is still being made.</summary>
    public static bool AreCovered { get; set; }

    /// <summary>Cameras with a higher depth draw later, over the others. Set it before the camera is enabled.</summary>
    [SceneField]
    public int Depth { get; set; }

    [SceneField]
    public bool IsOrthographic { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    [SceneField]
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [SceneField]
    public float OrthographicSize { get; set; } = Screen.Height / 2f;

    [SceneField]
    public float Near { get; set; } = 1;

    [SceneField]
    public float Far { get; set; } = 200;

    /// <summary>Bit n set draws the objects of layer n.</summary>
    [SceneField]
    public int CullingMask { get; set; } = ~0;

    /// <summary>What the picture starts as; null draws over what earlier cameras left.</summary>
    [SceneField]
    public Color? Background { get; set; }

    /// <summary>Where the picture goes; null is the screen.</summary>
    [SceneField]
    public RenderTexture? TargetTexture { get; set; }

    public float Aspect => TargetTexture is { } target ? (float)target.Width / target.Height : Screen.Aspect;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Maps the view to x and y from -1 to 1 and z from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Draws into <see cref="TargetTexture"/> now, whether or not the camera is enabled.</summary>
    public void Render()
    {
        if (TargetTexture is not null)
        {
            GraphicsDevice.Current?.Render(this);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        return new Vector3(local.AsVector2() / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = new Vector3((viewport.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(viewport.Z), viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / ScreenScale);

    /// <summary>The width and height of the world that the camera sees at a distance.</summary>
    public Vector2 ViewSizeAt(float distance)
    {
        float slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        float height = 2 * (IsOrthographic ? OrthographicSize : distance * slope);
        return new Vector2(height * Aspect, height);
    }

    private static Vector3 ScreenScale => new(Screen.Size, 1);

    protected override void OnEnable()
    {
        int index = EnabledCameras.Count;
        while (index > 0 && EnabledCameras[index - 1].Depth > Depth)
        {
            index--;
        }

        EnabledCameras.Insert(index, this);
    }

    protected override void OnDisable() => EnabledCameras.Remove(this);
}
