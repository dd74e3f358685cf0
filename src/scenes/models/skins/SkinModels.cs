namespace Korvane.PelorinRush.Scenes;

/// <summary>The skins as the game finds them: a template and an icon each.</summary>
public static class SkinModels
{
    public static void Register()
    {
        foreach (var skin in Enum.GetValues<Skin>())
        {
            Resources.Register($"Bodies/Models/{skin}", () => DolphinModel.Create(skin));
        }
    }
}
