namespace Korvane.PelorinRush;

/// <summary>Says which skin a model is, so that the shop knows what stands in front of its carousel.</summary>
public sealed class SkinInfo : Component
{
    [SceneField] public Skin SkinName;
}
