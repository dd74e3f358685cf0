/*
 * Predicts the dolphin's path from its motion at the moment of creation, one fixed frame for each
 * Step, with the swim key held or not. The forward speed stays as it was at the start, while the
 * dash factor fades.
 */
namespace Korvane.PelorinRush.Driver;

/// <summary>The dolphin as the bot imagines it, a frame at a time.</summary>
internal struct Ghost(PlayerMovementComponent dolphin)
{
    private const float FrameTime = HeadlessHost.FrameTime;

    private readonly GameplayConfig _config = GameConfigManager.Instance.GameplayConfig;
    private readonly float _speed = dolphin.velocityX * GoldRushManager.Instance.GoldRushSpeedMultiplier;
    private VerticalMotion _vertical = dolphin.Vertical;
    private bool _isSwimming = dolphin.isSwimming;
    private float _dashSpeedMod = DashManager.Instance.DashSpeedMod;

    public Vector2 Position { get; private set; } = dolphin.positionCached.AsVector2();

    public readonly Vector2 Heading => Vector2.Normalize(new Vector2(_speed, _vertical.Velocity));

    public void Step(bool isHeld)
    {
        // True only on the first step above the surface, as the flag still tells of the step
        // before; so each leap launches once.
        if (_isSwimming && Position.Y > 0)
        {
            _vertical.Launch(_config, Position.Y);
        }

        _isSwimming = Position.Y <= 0;
        if (_isSwimming && isHeld)
        {
            _vertical.Stroke(FrameTime);
        }

        // Closes a fixed share of the gap to 1 each frame, so a dash fades quickly at first and
        // then slowly.
        _dashSpeedMod = float.Lerp(_dashSpeedMod, 1, FrameTime * 5);
        _vertical.Accelerate(_config, Position.Y, _isSwimming, _dashSpeedMod, FrameTime);
        if (_isSwimming)
        {
            _vertical.Brake(_config, FrameTime);
        }

        // Comes last, so that the move uses the speed just worked out.
        Position += new Vector2(_speed, _vertical.Velocity) * _dashSpeedMod * FrameTime;
    }
}
