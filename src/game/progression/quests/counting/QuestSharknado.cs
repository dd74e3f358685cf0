/*
 * Counts the shark attacks that end with _isAttackClean still set: the start of an attack sets it,
 * and a jump or a gold rush that starts later clears it.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Come through shark attacks without a leap or a gold rush.</summary>
public sealed class QuestSharknado : CountQuest
{
    /// <summary>
    /// Not stored, and false until an attack starts, so a jump before the attack does not spoil it.
    /// </summary>
    private bool _isAttackClean;

    [JsonInclude, JsonPropertyName("_sharknadosRequired")]
    protected override int Goal { get; set; }

    [JsonInclude, JsonPropertyName("_sharknadosMade")]
    protected override int Count { get; set; }

    protected override void Subscribe()
    {
        Listen(GoldRushManager.GoldRushStarted, () => _isAttackClean = false);
        Listen(ObjectManager.SharkAttackStarted, () => _isAttackClean = true);
        Listen(ObjectManager.SharkAttackEnded, CountCleanAttack);
        Listen(PlayerMovementComponent.JumpStarted, () => _isAttackClean = false);
        base.Subscribe();
    }

    private void CountCleanAttack()
    {
        if (_isAttackClean)
        {
            CountOne();
        }
    }
}
