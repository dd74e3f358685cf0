namespace Korvane;

/// <summary>Freezes game time.</summary>
public sealed class TutorialStateGamePause : TutorialState
{
    public override void Init() => Type = TutorialStateType.GAME_PAUSE;

    public override void Check()
    {
        Time.Scale = 0;
        Finish();
    }

    public override void Undo()
    {
        // A slow motion or a pause that has set in since is not ours to end.
        if (Time.Scale == 0 && !PauseManager.IsPaused)
        {
            Time.Scale = 1;
        }
    }
}
