namespace Korvane;

/// <summary>Closes the top panel, whichever it is.</summary>
public sealed class TutorialStateUiHide : TutorialState
{
    public override void Init() => Type = TutorialStateType.UI_HIDE;

    public override void Check()
    {
        PanelManager.Current?.Pop();
        Finish();
    }
}
