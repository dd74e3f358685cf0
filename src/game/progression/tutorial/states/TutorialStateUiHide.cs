namespace Korvane;

/// <summary>Closes the top panel, or the one with a tag.</summary>
public sealed class TutorialStateUiHide : TutorialState
{
    /// <summary>For a hint that the player may have closed meanwhile, when the panel beneath is the run's own.</summary>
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
