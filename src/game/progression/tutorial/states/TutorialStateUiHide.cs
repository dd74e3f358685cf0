namespace Korvane;

/// <summary>Closes the top panel, or the one with a tag.</summary>
public sealed class TutorialStateUiHide : TutorialState
{
    /// <summary>For a hint that the player may have covered or closed meanwhile.</summary>
    [SceneField] public string? PanelToHide;

    public override void Init() => Type = TutorialStateType.UI_HIDE;

    public override void Check()
    {
        if (PanelToHide is null)
        {
            PanelManager.Current?.Pop();
        }
        else
        {
            PanelManager.Current?.Close(PanelToHide);
        }

        Finish();
    }
}
