namespace Korvane;

/// <summary>Frees both halves of the play surface.</summary>
public sealed class TutorialStateInputEnable : TutorialState
{
    public override void Init() => Type = TutorialStateType.INPUT_ENABLE;

    public override void Check()
    {
        GameplayInput.Instance.InputEnabled = true;
        Finish();
    }
}
