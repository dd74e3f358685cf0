namespace Korvane.PelorinRush.Scenes;

/// <summary>The dolphin in one of its skins, with its animator.</summary>
public static class DolphinModel
{
    public static Entity Create(Skin skin)
    {
        var model = Model.Rigged(
            skin.ToString(), () => DolphinShape.Build(SkinLooks.Of(skin)), DolphinShape.Bones, DolphinGraph.Instance);
        model.Add<DolphinAnimationEvents>();
        model.Add(new SkinInfo { SkinName = skin });
        SkinWakes.AddTo(model, skin);
        return model;
    }
}
