/*
 * Copies the dolphin's rotation about z into the particles' start rotation on each update, negated
 * and turned from degrees into radians.
 */
namespace Korvane.PelorinRush;

/// <summary>Lines new particles up with the dolphin's body.</summary>
public sealed class RotateWithPlayer : Component
{
    private ParticleSystem _particleSystem = null!;

    protected override void OnCreate() => _particleSystem = Require<ParticleSystem>();

    protected override void OnUpdate() =>
        _particleSystem.StartRotation = -float.DegreesToRadians(PlayerMovementComponent.Instance.RotationZ);
}
