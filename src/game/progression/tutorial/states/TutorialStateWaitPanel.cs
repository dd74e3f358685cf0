namespace Korvane;

/// <summary>Waits until the panel with a tag is on top, so that the next hint lies over the right screen.</summary>
public sealed class TutorialStateWaitPanel : TutorialState
{
    [SceneField] public string PanelTag = "";

    public override void Init() => Type = TutorialStateType.EVENT_AWAIT;

    public override void Check() => StartRoutine(Watch());

    public override void StopWaiting() => StopAllRoutines();

    private IEnumerator<Wait> Watch()
    {
        while (PanelManager.Current?.CurrentPanel?.HasTag(PanelTag) != true)
        {
            yield return Wait.NextFrame;
        }

        Finish();
    }
}
