/*
 * Turns the dolphin's position and speed factor into the camera's place in OnLateUpdate. Game
 * events switch between two modes through _isIdle: idle parks the camera at StartPosition, while a
 * run lets Follow move it. _position keeps the last followed place, from which the next frame
 * eases on, and the Z that StartPosition reuses. Follow and both switches report the lead through
 * CameraPositionChanged.
 */
namespace Korvane.PelorinRush;

/// <summary>Follows the dolphin from the side, further ahead and further back the faster it swims.</summary>
public sealed class CameraPositionAdjuster : Base
{
    private const float LowestHeight = -4;
    private const float NearestDistance = 24;
    private const float MostPullBack = 5;

    public static readonly BetterEvent CameraMovedOverWater = new();
    public static readonly BetterEvent CameraMovedBelowWater = new();

    /// <summary>How far ahead of the dolphin the camera looks.</summary>
    public static readonly BetterEvent<float> CameraPositionChanged = new();

    /// <summary>The fraction of the way to its target that the camera covers in a frame.</summary>
    [SceneField] internal float _cameraSmoth;
    [SceneField] internal float _shakeAmplitude = 0.7f;

    private readonly ScreenShake _shake = new();
    private float _cameraOffset;
    private Vector3 _position;
    private bool _isIdle;

    private Vector3 StartPosition => new(5, 1.5f - Tuning.Current.targetSwimmingDepth, _position.Z);

    protected override void OnStart()
    {
        // Has to come before InitIdleCamera, because StartPosition takes its Z from _position.
        _position = Transform.LocalPosition;
        InitIdleCamera();
        UpdateCameraOffset();

        GameMaster.ConfigRead.Add(UpdateCameraOffset);
        GameMaster.GameEnded.Add(InitIdleCamera);
        PlayerHealthComponent.Died.Add(CameraShake);
        PlayerHealthComponent.LifeLost.Add(CameraShake);
        GameMaster.BoosterScreenShowed.Add(InitGameCamera);
        GameMaster.GameStarted.Add(InitGameCamera);
    }

    protected override void OnLateUpdate()
    {
        _shake.Step(Time.Delta, _shakeAmplitude);
        if (!_isIdle)
        {
            Follow(PlayerMovementComponent.Instance, Time.Delta);
        }
    }

    private void Follow(PlayerMovementComponent dolphin, float dt)
    {
        // At a speed factor of 3 the camera stands 27 units back and leads by 1.5 more than
        // _cameraOffset; from 5 on neither grows.
        float pullBack = MathF.Min(dolphin.currentAcceleration, MostPullBack);
        float lead = pullBack * 0.5f + _cameraOffset;
        CameraPositionChanged.Invoke(lead);

        bool isSettling = GameMaster.Instance.gameState == eGameState.eGameState_Continue && dt > 0;
        // The target height is -4 until the dolphin passes -4, then drops behind it gradually: by
        // an eighth of viewHeight at -1 and by a quarter from 2 on.
        var position = new Vector2(
            Scalar.Lerp(_position.X, dolphin.positionCached.X + lead, _cameraSmoth),
            Scalar.Lerp(_position.Y, HeightFor(dolphin.positionCached.Y), isSettling ? dt * 3 : _cameraSmoth));
        // The offset becomes part of _position, so while time stands still it would be added again
        // each frame and the camera would drift.
        if (dt > 0)
        {
            position += _shake.Offset;
        }

        _position = new Vector3(position, -NearestDistance - pullBack);
        Transform.LocalPosition = _position;
    }

    /// <summary>Rises with a leap, but stays up to a quarter of the view below it, to keep the sea in sight.</summary>
    private static float HeightFor(float dolphinY) => dolphinY < LowestHeight
        ? LowestHeight
        : dolphinY - MathF.Min((dolphinY - LowestHeight) / 24, 0.25f) * Consts.GameplayParameters.viewHeight;

    /// <summary>
    /// With an edge share of 0.15 the offset is 0.35 of viewRange.
    /// </summary>
    private void UpdateCameraOffset() =>
        _cameraOffset = Consts.GameplayParameters.viewRange * (0.5f - Tuning.Current.dolphinDistanceFromEdge);

    private void InitIdleCamera()
    {
        _isIdle = true;
        Transform.LocalPosition = StartPosition;
        CameraPositionChanged.Invoke(0);
    }

    /// <summary>
    /// Resetting _position makes Follow start here instead of easing over from where the last run
    /// ended.
    /// </summary>
    private void InitGameCamera()
    {
        _isIdle = false;
        _position = StartPosition;
        Transform.LocalPosition = _position;
        CameraPositionChanged.Invoke(_cameraOffset);
        CameraMovedBelowWater.Invoke();
    }

    private void CameraShake()
    {
        _shake.Start();
        if (VibrationManager.Instance.IsVibrationEnabled)
        {
            PlatformServices.Vibrator?.Vibrate();
        }
    }
}
