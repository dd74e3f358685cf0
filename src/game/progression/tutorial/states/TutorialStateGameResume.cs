namespace Korvane;

/// <summary>Sets game time going at full speed.</summary>
public sealed class TutorialStateGameResume : TutorialState
{
    public override void Init() => Type = TutorialStateType.GAME_RESUME;

    public override void Check()
    {
        Time.Scale = 1;
        Finish();
    }
}
