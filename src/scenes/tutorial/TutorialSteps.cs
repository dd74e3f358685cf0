namespace Korvane.PelorinRush.Scenes;

/// <summary>The words that the tutorial's script is written in.</summary>
internal static class TutorialSteps
{
    /// <summary>A sequence of the first run, ready from the start.</summary>
    public static TutorialSequence Lesson(string id) =>
        new() { ID = id, Type = SequenceType.Gameplay, Status = SequenceStatus.Ready };

    public static TutorialSequence InRun(string id) => Later(id, SequenceType.Gameplay);

    public static TutorialSequence InMenu(string id) => Later(id, SequenceType.MainMenu);

    public static TutorialState Show(string hint) => new TutorialStateUiShow { PanelToShow = hint };

    /// <summary>Closes the top panel, which the hint shown last should be.</summary>
    public static TutorialState Hide() => new TutorialStateUiHide();

    /// <summary>Closes that hint if it is still open, and nothing else.</summary>
    public static TutorialState Hide(string hint) => new TutorialStateUiHide { PanelToHide = hint };

    public static TutorialState LockLeftSide() => new TutorialStateInputDisable { left = true };

    public static TutorialState LockRightSide() => new TutorialStateInputDisable { right = true };

    public static TutorialState LockBothSides() => new TutorialStateInputDisable { left = true, right = true };

    public static TutorialState FreeBothSides() => new TutorialStateInputEnable();

    public static TutorialState Await(string eventId) => new TutorialStateEventAwait { TutorialEventId = eventId };

    public static TutorialState Send(string eventId) => new TutorialStateEventSend { TutorialEventId = eventId };

    /// <summary>Sends an event that locks something. The other is sent if the sequence is cut short.</summary>
    public static TutorialState Lock(string eventId, string until) =>
        new TutorialStateEventSend { TutorialEventId = eventId, UndoEventId = until };

    public static TutorialState Freeze() => new TutorialStateGamePause();

    public static TutorialState Resume() => new TutorialStateGameResume();

    public static TutorialState Pause(float seconds) => new TutorialStateWaitTime { TimeToWait = seconds };

    private static TutorialSequence Later(string id, SequenceType type) =>
        new() { ID = id, Type = type, Status = SequenceStatus.Locked };

    extension(TutorialSequence sequence)
    {
        public TutorialSequence Unlocking(params string[] ids)
        {
            sequence.UnlockSequenceOnDone = string.Join(';', ids);
            return sequence;
        }

        public TutorialSequence NeedingServer()
        {
            sequence.InternetDependent = true;
            return sequence;
        }

        /// <summary>Puts the sequence on an object, with a child for each step.</summary>
        public TutorialSequence Playing(params TutorialState[] steps)
        {
            var entity = new Entity(sequence.ID);
            Array.ForEach(steps, step => entity.AddChild(step.GetType().Name).Add(step));
            return entity.Add(sequence);
        }
    }
}
