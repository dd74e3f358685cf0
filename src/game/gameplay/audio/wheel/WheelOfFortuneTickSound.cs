namespace Korvane.PelorinRush;

/// <summary>Ticks whenever a peg of the wheel strikes the pointer.</summary>
public sealed class WheelOfFortuneTickSound : Component
{
    protected override void OnCreate()
    {
        var player = Require<SoundPlayer>();
        WheelOfFortuneIndicator.ContactWithPole.Add(() => player.Play(oneShot: true, avoidRepeats: false));
    }
}
