namespace Korvane;

/// <summary>
/// Lets a frozen game move only while the left half is held, until it has been held so long in all. Whoever only clicks
/// sees the dolphin stop short, learns to hold, and clears the wall all the same.
/// </summary>
public sealed class TutorialStateWaitHold : TutorialStateWaitTime
{
    protected override float Tick()
    {
        Time.Scale = GameplayInput.Instance.IsLeftHeld ? 1 : 0;
        return Time.Delta;
    }
}
