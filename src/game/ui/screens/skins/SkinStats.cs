/*
 * Shows one entry for each kind of bonus that a skin's effects contain. SetSkinStats hides all
 * four entries and then lets each effect switch on its own, so nothing of the skin shown before
 * remains. Effects of other types are passed over.
 */
namespace Korvane.PelorinRush;

/// <summary>Lists the bonuses of a skin.</summary>
public sealed class SkinStats : Component
{
    [SceneField] internal Entity _armor = null!;
    [SceneField] internal Entity _cooldown = null!;
    [SceneField] internal Entity _slowdown = null!;
    [SceneField] internal Entity _powerDash = null!;
    [SceneField] internal Label _armorLabel = null!;
    [SceneField] internal Label _cooldownLabel = null!;
    [SceneField] internal Label _slowdownLabel = null!;

    public void SetSkinStats(SkinData data)
    {
        foreach (var stat in new[] { _armor, _cooldown, _slowdown, _powerDash })
        {
            stat.SetActive(false);
        }

        Array.ForEach(data.Effects, Show);
    }

    private static void Show(Entity stat, Label label, string prefix, float value, string suffix)
    {
        stat.SetActive(true);
        // Halves round away from zero, so 2.5 gives 3, where the default rounding would give 2.
        // SetNumber takes the suffix before the prefix, the reverse of this method's order.
        label.SetNumber((long)MathF.Round(value, MidpointRounding.AwayFromZero), suffix, prefix);
    }

    private void Show(Booster effect)
    {
        switch (effect.Type)
        {
            case BoosterType.SkinBonusArmor:
                Show(_armor, _armorLabel, "", effect.Value, "x");
                break;
            case BoosterType.SkinBonusDashCooldown:
                // Fractions become percentages: 0.25 reads as -25%.
                Show(_cooldown, _cooldownLabel, "-", effect.Value * 100, "%");
                break;
            case BoosterType.SkinBonusSlowDown:
                Show(_slowdown, _slowdownLabel, "-", effect.Value * 100, "%");
                break;
            case BoosterType.SkinBonusDashPower:
                // This entry has no label, so a value of zero leaves it hidden.
                _powerDash.SetActive(effect.Value > 0);
                break;
        }
    }
}
