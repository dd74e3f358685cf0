namespace Korvane.PelorinRush;

/// <summary>Sounds when a reward of the wheel is won or doubled.</summary>
public sealed class WheelOfFortuneAwardSound : Component
{
    protected override void OnCreate()
    {
        var player = Require<SoundPlayer>();
        WheelOfFortune.RewardGained.Add(_ => player.Play(oneShot: true, avoidRepeats: false));
    }
}
