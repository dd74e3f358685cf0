namespace Korvane.PelorinRush;

/// <summary>Makes the button beside it open the shop on a tab.</summary>
public sealed class OpenInappPanelButton : Base
{
    [SceneField] public ShopType ShopToOpen;

    protected override void OnCreate() => Require<Button>().SetListener(() => InAppPanel.Instance.OpenShop(ShopToOpen));
}
