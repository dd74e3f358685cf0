namespace Korvane.PelorinRush;

/// <summary>The bubbles that rise from the dolphin after it dives.</summary>
public sealed class BubbleParticles : SkinEmitter
{
    protected override BetterEvent[] Starters => [PlayerMovementComponent.JumpEnded];

    protected override BetterEvent[] Stoppers => [PlayerMovementComponent.JumpStarted, PlayerHealthComponent.Died];
}
