namespace Korvane.PelorinRush;

/// <summary>The dash: its player's first clip in the air, the second under water.</summary>
public sealed class DashSound() : EventSound(DashManager.DashStarted)
{
    protected override void Play() =>
        Player.PlayClip(PlayerMovementComponent.Instance.positionCached.Y > 0 ? 0 : 1, oneShot: true);
}
