// AHEAD
namespace Korvane.PelorinRush;

public sealed class PlayerMovementComponent : Base
{
    public static readonly BetterEvent<Vector3> PositionChanged = new();
    public static PlayerMovementComponent Instance = null!;
    public bool isSwimming;
    public Vector3 positionCached;
}
