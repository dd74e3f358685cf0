namespace Korvane;

/// <summary>Lays the panel with a tag over the open ones.</summary>
public sealed class TutorialStateUiShow : TutorialState
{
    [SceneField] public string PanelToShow = "";

    public override void Init() => Type = TutorialStateType.UI_SHOW;

    public override void Check()
    {
        PanelManager.Current?.Push(PanelToShow);
        Finish();
    }

    public override void Undo() => PanelManager.Current?.Close(PanelToShow);
}
