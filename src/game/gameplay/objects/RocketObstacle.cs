/*
 * Measures on each update how far the rocket is beyond the view and acts by stage. Farther than
 * _additionalViewDistance it waits; nearer, ShowWarning keeps a pooled icon at the screen's right
 * edge; under LaunchDistance the icon is given back and the rocket moves left. The icon hangs
 * under the interface, not under the rocket, so HideWarning has to run both at launch and on
 * disabling.
 */
namespace Korvane.PelorinRush;

/// <summary>Waits beyond the screen's edge behind a growing, blinking warning, then flies at the dolphin.</summary>
public sealed class RocketObstacle : SceneObject
{
    private const float LaunchDistance = 3;
    private const float IconMargin = 75;
    private const float BlinkPhaseAtLaunch = 5 * MathF.PI;

    [SceneField] internal float _velocity = 10;
    [SceneField] internal Entity _warningIconTemplate = null!;
    [SceneField] internal bool _clampWarningToCorner;

    private Image? _warningIcon;

    /// <summary>How far beyond the view the warning starts. It grows over the first half, then blinks.</summary>
    [SceneField]
    internal float _additionalViewDistance
    {
        // At 6, half the distance equals LaunchDistance and the blink in ShowWarning would divide
        // by zero. Below 6 the launch comes before the blink, and at 3 or less no icon appears.
        get;
        set => field = value != 2 * LaunchDistance
            ? value
            : throw new ContentException("rocket template", "a warning distance of 6 leaves no time to blink");
    } = 2;

    protected override void OnDisable() => HideWarning();

    protected override void OnUpdate()
    {
        // Once play stops, the icon fades where it is. A rocket without an icon still reaches
        // Approach, so one in flight flies on.
        if (!GameMaster.IsPlaying && _warningIcon is not null)
        {
            _warningIcon.Color = Color.Lerp(_warningIcon.Color, Color.White.WithAlpha(0), Time.Delta * 4);
        }
        else if (!IsPaused)
        {
            Approach(PlayerMovementComponent.Instance);
        }
    }

    private void Approach(PlayerMovementComponent dolphin)
    {
        // Scaled by the acceleration, so that the warning lasts equally long at any speed.
        float distance = (Transform.LocalPosition.X - dolphin.positionCached.X - Consts.GameplayParameters.viewRange)
            / dolphin.currentAcceleration;
        if (distance < LaunchDistance)
        {
            HideWarning();
            Transform.LocalPosition -= Vector3.UnitX * _velocity * Time.Delta;
        }
        else if (distance < _additionalViewDistance)
        {
            ShowWarning(distance);
        }
    }

    private void ShowWarning(float distance)
    {
        _warningIcon ??= CreateWarning();

        float half = _additionalViewDistance / 2;
        // With a warning distance of 10, half is 5: at 7.5 the scale is 0.5, and from 5 inwards it
        // stays at 1.
        _warningIcon.Transform.LocalScale = new Vector3(MathF.Min(1, (_additionalViewDistance - distance) / half));
        _warningIcon.Transform.Position = WarningPosition();
        if (distance <= half)
        {
            // Squaring the progress makes the blinks quicken. With half at 5, distance 4 gives
            // progress 0.5 and alpha about 0.15; at launch the cosine is -1, so alpha ends at 0.
            float progress = (half - distance) / (half - LaunchDistance);
            float alpha = MathF.Cos(BlinkPhaseAtLaunch * progress * progress) * 0.5f + 0.5f;
            _warningIcon.Color = Color.White.WithAlpha(alpha);
        }
    }

    private Image CreateWarning()
    {
        var icon = ObjectPoolManager.CreatePooled(_warningIconTemplate);
        icon.Transform.SetParent(UIManager.Instance.Transform);
        var image = BrenwickComponentCache.Instance.ImageCache.Get(icon)!;
        // A pooled icon may still have the alpha of its last blink or fade.
        image.Color = Color.White;
        return image;
    }

    private Vector3 WarningPosition()
    {
        var interfaceCamera = CameraManager.Instance.UICamera;
        var onScreen = Camera.Main.WorldToViewportPoint(Transform.Position);
        var edge = interfaceCamera.ViewportToWorldPoint(onScreen with { X = 1 });
        if (_clampWarningToCorner)
        {
            edge.Y = MathF.Min(edge.Y, interfaceCamera.ViewportToWorldPoint(Vector3.UnitY).Y - IconMargin);
        }

        return edge with { X = edge.X - IconMargin };
    }

    private void HideWarning()
    {
        if (_warningIcon is not null)
        {
            ObjectPoolManager.DestroyPooled(_warningIcon.Entity);
            _warningIcon = null;
        }
    }
}
