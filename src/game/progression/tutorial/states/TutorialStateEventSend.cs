namespace Korvane;

/// <summary>Raises a tutorial event. Every listener has acted on it before the next step.</summary>
public sealed class TutorialStateEventSend : TutorialState
{
    [SceneField] public string TutorialEventId = "";

    /// <summary>For an event that locks something, the one that frees it.</summary>
    [SceneField] public string? UndoEventId;

    public override void Init() => Type = TutorialStateType.EVENT_SEND;

    public override void Check()
    {
        TutorialManager.SendTutorialEvent(TutorialEventId);
        Finish();
    }

    public override void Undo()
    {
        if (UndoEventId is not null)
        {
            TutorialManager.SendTutorialEvent(UndoEventId);
        }
    }
}
