namespace Korvane.Common.GUI;

/// <summary>Shows what stands in the player's way: its object shakes, and its first label turns red.</summary>
public sealed class Refusal : Component
{
    private Tween _shake = null!;
    private Tween _blush = null!;

    public void Show()
    {
        _shake.Restart();
        _blush.Restart();
    }

    protected override void OnCreate()
    {
        _shake = Transform.TweenShakePosition(1, strength: 10, vibrato: 20).KeepAlive().Paused();
        _blush = GetInChildren<Label>(includeInactive: true)!.TweenColor(Color.Red, 0.5f)
            .WithLoops(2, LoopKind.Yoyo).KeepAlive().Paused();
    }
}
