namespace Korvane.Common;

/// <summary>Eases the time scale toward its target times every slow-motion factor in force.</summary>
public sealed class TimeManager : Manager<TimeManager>
{
    private const float ScalePerSecond = 2;
    private const float PhysicsStepsPerSecond = 60;

    private readonly List<float> _slomo = [];
    private float _targetTimeScale = 1;
    private Tween? _easing;

    private float Goal => _slomo.Aggregate(_targetTimeScale, (goal, factor) => goal * factor);

    public void ApplySloMo(float factor)
    {
        _slomo.Add(factor);
        EaseToGoal();
    }

    public void RemoveSloMo(float factor)
    {
        _slomo.Remove(factor);
        EaseToGoal();
    }

    public void SetTargetTimeScale(float timeScale)
    {
        _targetTimeScale = timeScale;
        EaseToGoal();
    }

    /// <summary>Drops every factor and returns to full speed at once.</summary>
    public void ClearSloMo()
    {
        StopEasing();
        _slomo.Clear();
        _targetTimeScale = 1;

        // A death can come in the frame that paused the game; resuming brings full speed back.
        if (!PauseManager.IsPaused)
        {
            SetScale(1);
        }
    }

    public void Pause(bool isPaused)
    {
        if (isPaused)
        {
            _easing?.Pause();
        }
        else if (_easing is not null)
        {
            _easing.Play();
        }
        else
        {
            SetScale(Goal);
        }
    }

    protected override void Initialize() => PauseManager.StatusChanged += Pause;

    private static void SetScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = scale / PhysicsStepsPerSecond;
    }

    private void EaseToGoal()
    {
        StopEasing();

        // The easing runs in real time and would set a paused game moving. Resuming takes up the new goal.
        if (PauseManager.IsPaused)
        {
            return;
        }

        var goal = Goal;
        _easing = Tween.To(() => Time.Scale, SetScale, goal, MathF.Abs(Time.Scale - goal) / ScalePerSecond)
            .InRealTime()
            .OnComplete(() => _easing = null);
    }

    private void StopEasing()
    {
        _easing?.Kill();
        _easing = null;
    }
}
