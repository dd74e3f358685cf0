namespace Korvane.PelorinRush;

/// <summary>Follows a pointer round the wheel's hub, and tells how hard it was thrown when it lets go.</summary>
internal sealed class Flick
{
    private const int RememberedSteps = 10;
    private const float DegreesPerVelocity = 3;

    private readonly List<float> _steps = [];
    private float _lastAngle;
    private long _lastFrame;

    public bool IsHeld { get; private set; }

    public void Begin(float angle)
    {
        IsHeld = true;
        _lastAngle = angle;
        _steps.Clear();
    }

    /// <summary>Returns the degrees moved, the short way round.</summary>
    public float MoveTo(float angle)
    {
        float step = Scalar.DeltaAngle(_lastAngle, angle);

        // A mouse may report many times a frame, in steps that would each look slow.
        if (_steps.Count > 0 && _lastFrame == Time.FrameCount)
        {
            _steps[^1] += step;
        }
        else
        {
            _steps.Add(step);
        }

        (_lastAngle, _lastFrame) = (angle, Time.FrameCount);
        return step;
    }

    /// <summary>Returns the velocity of the spin: 0 if the last steps were too slow for one.</summary>
    public int End()
    {
        float meanStep = _steps.TakeLast(RememberedSteps).DefaultIfEmpty().Average();
        IsHeld = false;
        _steps.Clear();
        return (int)(meanStep / DegreesPerVelocity);
    }
}
