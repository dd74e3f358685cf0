/*
 * Builds a pooled slot for each reward, in the order given, so that a reward's index is also its
 * sector and the ID that AnimateReward expects. InitRewards has to come first, as the array is
 * empty until then.
 */
namespace Korvane.PelorinRush;

/// <summary>The ring of prizes on the disc.</summary>
public sealed class WheelOfFortuneRewards : Component
{
    private const float RadiusPerWidth = 0.66f;

    /// <summary>A slot whose right side points away from the hub.</summary>
    [SceneField] internal Entity _rewardTemplate = null!;
    [SceneField] internal ParticleSystem _sparks = null!;

    private WheelOfFortuneReward[] _rewards = [];

    public void InitRewards(Reward[] rewards) =>
        _rewards = [.. rewards.Select((reward, sector) => AddSlot(reward, sector, 360f / rewards.Length))];

    public void AnimateReward(int sector)
    {
        var slot = _rewards[sector];
        slot.Transform.TweenScale(1.15f, 0.3f).WithLoops(2, LoopKind.Yoyo).WithEase(Ease.OutBack);
        // Read when the disc has stopped, since the sparks are placed in the world and don't turn
        // with it.
        _sparks.Transform.Position = slot.RewardPosition.Position;
        Timer.InvokeDelayed(0.2f, PlayParticles);
    }

    public void PlayParticles() => _sparks.Play();

    private WheelOfFortuneReward AddSlot(Reward reward, int sector, float sectorAngle)
    {
        // With 8 rewards, sector 0 lies at 67.5 degrees and sector 1 at 112.5, so their border is
        // at the top of an unturned disc. WheelOfFortune.StopAngle relies on the same half-sector
        // shift.
        var facing = Rotations.Euler(0, 0, sectorAngle * (sector - 0.5f) + 90);
        var slot = ObjectPoolManager.CreatePooled(_rewardTemplate).Require<WheelOfFortuneReward>();
        slot.Transform.SetParent(Transform, keepWorld: false);
        slot.Transform.LocalRotation = facing;
        slot.Transform.LocalPosition = facing.Rotate(Vector3.UnitX * RadiusPerWidth * this.RectTransform.Width);
        slot.SetReward(reward, sector % 2);
        return slot;
    }
}
