namespace Korvane.PelorinRush;

/// <summary>A clock whose hand fills the face on one turn and wipes it on the next.</summary>
public sealed class StopWatch : Component
{
    [SceneField] internal Image _shieldFull = null!;

    /// <summary>Points to the right when it is not turned.</summary>
    [SceneField] internal Transform _arrow = null!;

    /// <summary>Seconds a turn.</summary>
    [SceneField] internal float _fillTime = 1;

    private float _currentFill;
    private bool _fillClockwise = true;

    protected override void OnUpdate()
    {
        _currentFill = Scalar.Clamp01(_currentFill + (_fillClockwise ? Time.Delta : -Time.Delta) / _fillTime);
        _fillClockwise = _fillClockwise ? _currentFill < 1 : _currentFill <= 0;
        _shieldFull.FillKind = _fillClockwise ? ImageFill.Clockwise : ImageFill.Anticlockwise;
        _shieldFull.Fill = _currentFill;
        _arrow.LocalEulerAngles = new Vector3(0, 0, 90 - 360 * (_fillClockwise ? _currentFill : 1 - _currentFill));
    }
}
