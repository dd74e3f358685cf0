namespace Korvane;

/// <summary>Draws its rectangle in from the edges of a very tall phone display.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreate()
    {
        if (QualityManager.IsIphoneX())
        {
            this.RectTransform.SizeDelta = new Vector2(-100, -10);
            LayoutRule.Rebuild(Transform);
        }
    }
}
