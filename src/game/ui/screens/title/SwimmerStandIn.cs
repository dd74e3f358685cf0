namespace Korvane.PelorinRush;

/// <summary>Hides the dolphin in the sea while a screen shows its likeness, or would half cover it.</summary>
public sealed class SwimmerStandIn : Component
{
    protected override void OnEnable()
    {
        HideSwimmer();
        PlayerAnimationComponent.SkinChanged.Add(HideSwimmer);
    }

    protected override void OnDisable()
    {
        PlayerAnimationComponent.SkinChanged.Remove(HideSwimmer);
        ShowSwimmer(true);
    }

    private static void HideSwimmer() => ShowSwimmer(false);

    private static void ShowSwimmer(bool shown) => PlayerMovementComponent.Instance
        .GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.IsHidden = !shown);
}
