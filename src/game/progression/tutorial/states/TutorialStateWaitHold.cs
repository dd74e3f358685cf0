namespace Korvane;

/// <summary>
/// Lets a frozen game move only while the left half is held, until it has been held so long in all. Whoever only clicks
/// sees the dolphin stop short, learns to hold, and clears the wall all the same.
/// </summary>
public sealed class TutorialStateWaitHold : TutorialStateWaitTime
{
    public override void Check()
    {
        GameplayInput.InputLeftEnded.Add(KeepRising);
        base.Check();
    }

    public override void StopWaiting()
    {
        base.StopWaiting();
        GameplayInput.InputLeftEnded.Remove(KeepRising);
        if (!GameplayInput.Instance.IsLeftHeld)
        {
            GameplayInput.InputLeftEnded.Invoke();
        }
    }

    protected override float Tick()
    {
        Time.Scale = GameplayInput.Instance.IsLeftHeld ? 1 : 0;
        return Time.Delta;
    }

    // Time stops a frame after the finger lifts. Without a stroke, those frames would add up to a crash into the wall.
    private static void KeepRising() => GameplayInput.InputLeftStarted.Invoke();
}
