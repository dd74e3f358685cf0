namespace Korvane;

/// <summary>Waits for a tutorial event, however long it takes.</summary>
public sealed class TutorialStateEventAwait : TutorialState
{
    [SceneField] public string TutorialEventId = "";

    private bool _isWaiting;

    public override void Init() => Type = TutorialStateType.EVENT_AWAIT;

    public override void Check()
    {
        _isWaiting = true;
        TutorialManager.TutorialEvent.Add(OnTutorialEvent);
    }

    public override void StopWaiting()
    {
        _isWaiting = false;
        TutorialManager.TutorialEvent.Remove(OnTutorialEvent);
    }

    private void OnTutorialEvent(string eventId)
    {
        if (_isWaiting && eventId == TutorialEventId)
        {
            StopWaiting();
            Finish();
        }
    }
}
