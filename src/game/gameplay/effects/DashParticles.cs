namespace Korvane.PelorinRush;

/// <summary>The streaks of a dash or a head start.</summary>
public sealed class DashParticles : EmissionSwitch
{
    protected override BetterEvent[] Starters => [DashManager.DashStarted, DashManager.HeadStartUsed];

    protected override BetterEvent[] Stoppers =>
        [DashManager.DashEnded, DashManager.HeadStartEnded, GameMaster.GameEnded, PlayerHealthComponent.Died];
}
