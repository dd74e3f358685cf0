namespace Korvane;

/// <summary>Waits some seconds of real time, also while the game is frozen.</summary>
public class TutorialStateWaitTime : TutorialState
{
    [SceneField] public float TimeToWait;

    public override void Init() => Type = TutorialStateType.WAIT_TIME;

    public override void Check() => StartRoutine(Count());

    public override void StopWaiting() => StopAllRoutines();

    /// <summary>The seconds that this frame counts for.</summary>
    protected virtual float Tick() => Time.RealDelta;

    private IEnumerator<Wait> Count()
    {
        for (float waited = 0; waited < TimeToWait; waited += Tick())
        {
            yield return Wait.NextFrame;
        }

        Finish();
    }
}
