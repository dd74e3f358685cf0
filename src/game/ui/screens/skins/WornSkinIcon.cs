namespace Korvane.PelorinRush;

/// <summary>Shows the portrait of the skin being worn, each time its screen comes up.</summary>
public sealed class WornSkinIcon : Component
{
    protected override void OnEnable() => Require<SkinIcon>().SetSkin(SkinManager.Instance.CurrentlyEquippedSkin.Name);
}
