namespace Korvane;

/// <summary>Waits some seconds of real time, also while the game is frozen.</summary>
public sealed class TutorialStateWaitTime : TutorialState
{
    [SceneField] public float TimeToWait;

    public override void Init() => Type = TutorialStateType.WAIT_TIME;

    public override void Check() => StartRoutine(Count());

    private IEnumerator<Wait> Count()
    {
        for (float waited = 0; waited < TimeToWait; waited += Time.RealDelta)
        {
            yield return Wait.NextFrame;
        }

        Finish();
    }
}
