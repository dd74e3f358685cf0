namespace Korvane.Engine.UI;

/// <summary>Fades or disables all the widgets of its object and below.</summary>
public sealed class CanvasGroup : Component
{
    [SceneField]
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When off, controls still stop the pointer but do nothing.</summary>
    [SceneField]
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    [SceneField]
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the alphas of the groups on a transform and above it.</summary>
    public static float AlphaAt(Transform? transform) =>
        transform is null ? 1 : (On(transform)?.Alpha ?? 1) * AlphaAt(transform.Parent);

    internal static bool IsInteractableAt(Transform? transform) =>
        transform is null || (On(transform)?.Interactable != false && IsInteractableAt(transform.Parent));

    internal static bool BlocksPointerAt(Transform? transform) =>
        transform is null || (On(transform)?.BlocksPointer != false && BlocksPointerAt(transform.Parent));

    internal static CanvasGroup? On(Transform transform) =>
        transform.Entity.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
