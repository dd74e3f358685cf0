namespace Korvane.PelorinRush;

/// <summary>
/// A high leap takes the camera so far up that the lane drops out of view. This raises a submerged model to the foot
/// of the picture meanwhile, paled by the water, so that the player sees what the dolphin will land on.
/// </summary>
public sealed class SeenThroughSurface : Component
{
    private const float Shallowest = -1;
    private const float DepthShown = 0.3f;
    private const float LiftPerShade = 0.5f;

    /// <summary>The model's own material, and then ever paler copies of it.</summary>
    [SceneField] internal Material[] _shades = [];

    private List<Renderer> _renderers = [];
    private float _lift;

    protected override void OnCreate() =>
        _renderers = GetAllInChildren<Renderer>().FindAll(renderer => renderer.Material == _shades[0]);

    protected override void OnLateUpdate()
    {
        float lift = LiftAt(Transform.Parent!.LocalPosition.Y);
        if (lift == _lift)
        {
            return;
        }

        _lift = lift;
        Transform.LocalPosition = Vector3.UnitY * lift;
        var shade = _shades[Math.Min((int)(lift / LiftPerShade), _shades.Length - 1)];
        foreach (var renderer in _renderers)
        {
            renderer.Material = shade;
        }
    }

    private static float LiftAt(float y)
    {
        float lane = -Tuning.Current.targetSwimmingDepth;
        float viewBottom = Camera.Main.Transform.LocalPosition.Y - Consts.GameplayParameters.viewHeight / 2;

        // A little more than the view has risen, which takes the lane clear of the meter at the foot of the screen.
        float laneLift = 1.1f * (viewBottom + 1.2f - lane);
        return laneLift <= 0 || y > Shallowest ? 0 : MathF.Max(0, laneLift - (1 - DepthShown) * (y - lane));
    }
}
