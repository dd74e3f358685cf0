namespace Korvane.PelorinRush;

/// <summary>An amount of coins or gems: the first label and the first image at or below its object.</summary>
public sealed class MoneyValue : Component
{
    [SceneField] internal TextStyle _coinFontMaterial = null!;
    [SceneField] internal TextStyle _gemFontMaterial = null!;

    public void SetValue(string value, bool isHardCurrency)
    {
        var text = GetInChildren<Label>(includeInactive: true)!;
        text.Text = value;
        text.Style = isHardCurrency ? _gemFontMaterial : _coinFontMaterial;
        GetInChildren<Image>(includeInactive: true)!.Sprite =
            SpriteDictionary.GetById(isHardCurrency ? "Icon_Gem" : "Icon_Coin");
    }
}
