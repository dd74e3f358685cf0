namespace Korvane.PelorinRush;

/// <summary>The shop's list of coin packs.</summary>
public sealed class FishCoinsStorePanel : ScrolledList<FishCoinsPackDef>
{
    protected override void OnCreate() => LoadView(GameConfigManager.Instance.FishcoinsPacksConfig.PackDefinitions);
}
