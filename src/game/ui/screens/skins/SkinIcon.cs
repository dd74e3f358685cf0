namespace Korvane.PelorinRush;

/// <summary>Shows a skin's portrait in the image beside it.</summary>
public sealed class SkinIcon : Component
{
    public void SetSkin(Skin skin) => Require<Image>().Sprite = SpriteDictionary.GetById(skin.ToString());
}
