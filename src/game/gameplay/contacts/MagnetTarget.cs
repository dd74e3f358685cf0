namespace Korvane.PelorinRush;

/// <summary>Pulls its pickup toward the dolphin, ever harder, while the fish magnet is in reach.</summary>
public sealed class MagnetTarget : Base
{
    private const float PullPerSecond = 1.5f;

    private float _velocity;

    protected override void OnEnable() => _velocity = 0;

    protected override void OnUpdate()
    {
        // The pull is a fraction per frame, so it would go on while time stands still.
        if (!BoostersManager.IsBoosterActive(BoosterType.BoosterFishMagnet) || Time.Delta == 0)
        {
            return;
        }

        float radius = Booster.GetEffectOf(BoosterType.BoosterFishMagnet);
        var dolphin = PlayerMovementComponent.Instance.positionCached;
        if (Vector3.DistanceSquared(Transform.Position, dolphin) < radius * radius)
        {
            Transform.Position = Vectors.Lerp(Transform.Position, dolphin, _velocity);
            _velocity += Time.Delta * PullPerSecond;
        }
    }
}
