/*
 * Sells one booster of the set type per click. BoosterStore decides whether the purchase goes
 * through, and only then do the sparks, the sound and a new count follow; a refusal changes
 * nothing on the button.
 */
namespace Korvane.PelorinRush;

/// <summary>A booster in the shop: how many are owned, and a click to buy one more.</summary>
public sealed class PurchaseBoosterButton : Component
{
    [SceneField] internal BoosterType _type;
    [SceneField] internal Label _price = null!;
    [SceneField] internal Label _owned = null!;
    [SceneField] internal ParticleSystem _sparks = null!;
    [SceneField] internal AudioSource _sound = null!;

    protected override void OnCreate() => Require<Button>().Clicked += Buy;

    /// <summary>
    /// Rereads the count, which may have changed while the button was off.
    /// </summary>
    protected override void OnEnable() => Refresh();

    private void Buy()
    {
        if (BoosterStore.Instance.Buy(new Booster(_type)))
        {
            _sparks.Play();
            _sound.Play();
            Refresh();
        }
    }

    private void Refresh()
    {
        var booster = new Booster(_type);
        _price.SetNumber(booster.Price);
        _owned.Text = LocalizationManager.Format(
            "shop_owned", BoosterInventoryManager.Instance.GetPossesedBoostersCount(booster));
    }
}
