namespace Korvane.PelorinRush;

/// <summary>Keeps pooled copies from moving in step: each reuse starts the animation at a random point.</summary>
public sealed class RandomAnimationStartTime : Component
{
    [SceneField] internal string _animationName = "Idle";

    private int _animationHash;
    private Animator? _animator;

    protected override void OnStart()
    {
        _animationHash = Animator.Hash(_animationName);
        _animator = Require<Animator>();
    }

    protected override void OnEnable() => _animator?.Play(_animationHash, RandomStream.Effects.Value);
}
