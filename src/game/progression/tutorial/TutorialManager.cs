namespace Korvane;

/// <summary>
/// Runs the tutorial: the <see cref="TutorialSequence"/>s below its object, one at a time. Their steps and the rest of
/// the game meet on <see cref="TutorialEvent"/>.
/// </summary>
public sealed partial class TutorialManager : Manager<TutorialManager>
{
    private const int None = -1;
    private const int DashLesson = 1;

    /// <summary>Raised with a sequence's ID, when the next one may have started already.</summary>
    public static readonly BetterEvent<string> SequenceFinished = new();

    /// <summary>Carries the <see cref="TutorialEvents"/>.</summary>
    public static readonly BetterEvent<string> TutorialEvent = new();

    /// <summary>When off, no sequence ever starts.</summary>
    [SceneField] public bool TutorialEnabled;

    /// <summary>The skin that the player is sent to the shop for, once it is affordable.</summary>
    [SceneField] public Skin SkinToUnlockInTutorial = Skin.ElDiablo;

    private List<TutorialSequence> _tutorialSequences = [];
    private int _currentSequenceId = None;

    public bool IsActive { get; private set; }

    public string CurrentSequenceName => Current?.ID ?? "";

    private TutorialSequence? Current => _currentSequenceId == None ? null : _tutorialSequences[_currentSequenceId];

    public static void SendTutorialEvent(string eventId) => TutorialEvent.Invoke(eventId);

    public static bool IsSequenceFinished(string sequenceId)
    {
        var sequence = Instance.Find(sequenceId);
        if (sequence is null)
        {
            Log.Error("SEQUENCE NOT FOUND");
        }

        return sequence?.Status == SequenceStatus.Done;
    }

    public static void FinishTutorial() => Instance.FinishTutorialImmediately();

    public bool IsFirstStageFinished() => _tutorialSequences[DashLesson].Status == SequenceStatus.Done;

    public void FinishTutorialImmediately()
    {
        foreach (var sequence in _tutorialSequences)
        {
            // The quests wait to hear of the dash lesson, also when the cloud save is taken over before it has begun.
            bool goesUnannounced = sequence != Current && sequence.Status != SequenceStatus.Done;
            sequence.Finish();
            if (goesUnannounced)
            {
                SequenceFinished.Invoke(sequence.ID);
            }
        }
    }

    protected override void Initialize()
    {
        LoadSeqences();
        if (TutorialEnabled)
        {
            SubscribeForPelorinEvents();
        }

        CloudSaveManager.Synced += FinishTutorialImmediately;
        PlatformServices.Console.Register(nameof(FinishTutorial), FinishTutorial);
    }

    private void LoadSeqences()
    {
        _tutorialSequences = GetAllInChildren<TutorialSequence>();
        _tutorialSequences.ForEach(sequence => sequence.Init());
    }

    private TutorialSequence? Find(string sequenceId) => _tutorialSequences.Find(sequence => sequence.ID == sequenceId);

    private void StartFirstAvailableSequence(SequenceType type, int from = 0)
    {
        _currentSequenceId = _tutorialSequences.FindIndex(
            from, sequence => sequence.Type == type && sequence.Status == SequenceStatus.Ready);
        IsActive = Current is not null;
        if (Current is { } next)
        {
            next.SequenceFinished += OnSequenceFinished;
            next.StartSequence();
        }
    }

    private void OnSequenceFinished()
    {
        var finished = _tutorialSequences[_currentSequenceId];
        IsActive = false;
        foreach (string sequenceId in finished.UnlockSequenceOnDone.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            UnlockSequence(sequenceId);
        }

        GoToNextSequence(finished);
        SequenceFinished.Invoke(finished.ID);
        if (_tutorialSequences.TrueForAll(sequence => sequence == finished || sequence.Status == SequenceStatus.Done))
        {
            AnalyticsManager.Instance.TutorialComplete();
        }
    }

    private void GoToNextSequence(TutorialSequence finished)
    {
        finished.SequenceFinished -= OnSequenceFinished;
        StartFirstAvailableSequence(finished.Type, from: _currentSequenceId + 1);
    }

    private void UnlockSequence(string sequenceId)
    {
        if (Find(sequenceId) is { Status: SequenceStatus.Locked } sequence)
        {
            sequence.MakeReady();
        }
    }

    /// <summary>Takes the running sequence back, to start afresh at its next chance.</summary>
    private void PutOff(TutorialSequence sequence)
    {
        sequence.SequenceFinished -= OnSequenceFinished;
        sequence.Reset();
        _currentSequenceId = None;
        IsActive = false;
    }
}
