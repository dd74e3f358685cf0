/*
 * Replaces the icons with one for each skin in the list, passing over other types.
 */
namespace Korvane.PelorinRush;

/// <summary>The pictures of the skins among a level's rewards.</summary>
public sealed class LevelSkinsUnlockedIcons : PooledIcons
{
    [SceneField] internal Entity _skinTemplate = null!;

    public void SetSkins(IEnumerable<Reward> rewards)
    {
        ClearIcons();
        foreach (var reward in rewards.Where(reward => reward.type == RewardType.Skin))
        {
            // The value must name a member of Skin, since Enum.Parse throws otherwise, and the
            // template must hold a SkinIcon.
            AddIcon(_skinTemplate).GetInChildren<SkinIcon>()!.SetSkin(Enum.Parse<Skin>(reward.value));
        }
    }
}
