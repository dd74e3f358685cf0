namespace Korvane.PelorinRush;

/// <summary>The drops that fall from the dolphin while it is in the air.</summary>
public sealed class WaterDropsParticles : SkinEmitter
{
    protected override BetterEvent[] Starters => [PlayerMovementComponent.JumpStarted];

    protected override BetterEvent[] Stoppers => [PlayerMovementComponent.JumpEnded, PlayerHealthComponent.Died];
}
