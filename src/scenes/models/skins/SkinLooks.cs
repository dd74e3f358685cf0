/*
 * Maps a Skin to its DolphinLook. Default, which has no class of its own, is described right here,
 * and the other arms read the Look of the skin's class.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The look of each skin.</summary>
internal static class SkinLooks
{
    /// <summary>
    /// A value without an arm throws. SkinModels.Register goes through the whole enum, so a new
    /// skin is registered as a template even before it has a look here; add both together.
    /// </summary>
    public static DolphinLook Of(Skin skin) => skin switch
    {
        Skin.Default => new("#5566F0", "#9DB2FF", "#FFFFFF", "#3A45CC") { Costume = Wardrobe.Blush },
        Skin.Stripy => StripySkin.Look,
        Skin.Tangy => TangySkin.Look,
        Skin.Clowny => ClownySkin.Look,
        Skin.Robo => RoboSkin.Look,
        Skin.Mummy => MummySkin.Look,
        Skin.Gentleman => GentlemanSkin.Look,
        Skin.Franky => FrankySkin.Look,
        Skin.ElDiablo => ElDiabloSkin.Look,
        Skin.Goldy => GoldySkin.Look,
        Skin.Unicorn => UnicornSkin.Look,
        Skin.Ballerina => BallerinaSkin.Look,
        Skin.Brashy => BrashySkin.Look,
        Skin.Mage => MageSkin.Look,
        Skin.Lucha => LuchaSkin.Look,
        Skin.Drago => DragoSkin.Look,
        Skin.Pandy => PandySkin.Look,
        Skin.Spotty => SpottySkin.Look,
        Skin.Hawaii => HawaiiSkin.Look,
        Skin.Cowboy => CowboySkin.Look,
        Skin.Neon => NeonSkin.Look,
        Skin.Pinky => PinkySkin.Look,
        _ => throw new ArgumentOutOfRangeException(nameof(skin)),
    };
}
