namespace Korvane.Common;

/// <summary>The button that would start and stop a recording. With nothing to record on, it hides itself.</summary>
public sealed class ReplayKitButton : Component
{
    [SceneField] internal Entity _recordingTurnedOn = null!;
    [SceneField] internal Entity _recordingTurnedOff = null!;

    public void ButtonClicked()
    {
    }

    public void SetButtons(bool isRecording)
    {
        Entity.SetActive(true);
        _recordingTurnedOn.SetActive(isRecording);
        _recordingTurnedOff.SetActive(!isRecording);
    }

    protected override void OnEnable() => Entity.SetActive(false);
}
