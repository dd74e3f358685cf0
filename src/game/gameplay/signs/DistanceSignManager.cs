/*
 * Places the signs when a run starts, then follows the player's position, to which it subscribes
 * once the game is initialised. _signPosition holds the moving sign's mark in metres: GameStarted
 * sets it to the first mark, and PlayerPositionChanged and MoveSign advance it by whole spacings.
 */
namespace Korvane.PelorinRush;

/// <summary>Moves one sign from mark to mark ahead of the dolphin, and stands another at the best distance.</summary>
public sealed class DistanceSignManager : Component
{
    private const float ClearanceMetres = 3;
    private const float SignDepth = 1.5f;

    [SceneField] internal DistanceSign _currentDistanceSign = null!;
    [SceneField] internal DistanceSign _bestDistanceSign = null!;

    private float _signPosition;

    /// <summary>Metres between the marks.</summary>
    [SceneField]
    internal float _signsDelay
    {
        get;
        // MoveSign's loop steps by this spacing, and with 0 it could never get clear of the best
        // distance.
        set => field = value > 0 ? value : throw new ContentException("distance signs", "the spacing must be above 0");
    } = 100;

    private static int BestDistance => UserManager.Instance.BestDistance;

    public void GameStarted()
    {
        _signPosition = _signsDelay;
        MoveSign(_signPosition);

        _bestDistanceSign.Entity.SetActive(BestDistance > 0);
        if (BestDistance > 0)
        {
            Put(_bestDistanceSign, BestDistance, LocalizationManager.GetLocalizedText("highscore"));
        }
    }

    public void GameInitialized() => PlayerMovementComponent.PositionChanged.Add(PlayerPositionChanged);

    public void PlayerPositionChanged(Vector3 aPos)
    {
        // The sign stays until it is 30% of a spacing behind: at spacing 100, the one at 100 moves
        // to 200 once the dolphin is past 130.
        if (Tuning.ToMetres(aPos.X) > _signPosition + _signsDelay * 0.3f)
        {
            _signPosition += _signsDelay;
            MoveSign(_signPosition);
        }
    }

    /// <summary>Stands the distance sign at a mark, or at the next if the best-distance sign is in the way.</summary>
    public void MoveSign(float distance, string? text = null)
    {
        while (MathF.Abs(BestDistance - distance) < ClearanceMetres)
        {
            // Stored in the field too, so that the next advance counts from where the sign stands.
            // With spacing 100 and a best of 201, mark 200 is 1 metre off and becomes 300.
            distance = _signPosition += _signsDelay;
            text = null;
        }

        _currentDistanceSign.Entity.SetActive(true);
        Put(_currentDistanceSign, distance, text ?? $"{distance}m");
    }

    protected override void OnCreate() => GameMaster.GameStarted.Add(GameStarted);

    protected override void OnStart() => BootStrapper.OnGameInitialized += GameInitialized;

    private static void Put(DistanceSign sign, float metres, string text)
    {
        sign.Transform.Position = new Vector3(Tuning.ToWorldUnits(metres), -Tuning.Current.waterDepth, SignDepth);
        sign.SetText(text);
    }
}
