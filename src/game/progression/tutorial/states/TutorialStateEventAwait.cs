/*
 * Listens to the tutorial events from the start of the step, and finishes on the first whose ID
 * matches, unsubscribing beforehand so that a repeat can't finish it again.
 */
namespace Korvane;

/// <summary>Waits for a tutorial event, however long it takes.</summary>
public sealed class TutorialStateEventAwait : TutorialState
{
    [SceneField] public string TutorialEventId = "";

    public override void Init() => Type = TutorialStateType.EVENT_AWAIT;

    public override void Check() => TutorialManager.TutorialEvent.Add(OnTutorialEvent);

    private void OnTutorialEvent(string eventId)
    {
        if (eventId == TutorialEventId)
        {
            TutorialManager.TutorialEvent.Remove(OnTutorialEvent);
            Finish();
        }
    }
}
