namespace Korvane;

/// <summary>One lesson of the tutorial: the <see cref="TutorialState"/>s below its object, one after another.</summary>
public sealed class TutorialSequence : Component
{
    private const int NotStarted = -1;

    [SceneField] public string ID = "";
    [SceneField] public SequenceType Type;
    [SceneField] public SequenceStatus Status;

    /// <summary>The IDs of the sequences that this one unlocks, separated by semicolons.</summary>
    [SceneField] public string UnlockSequenceOnDone = "";

    /// <summary>Without the server the sequence is passed over for good.</summary>
    [SceneField] public bool InternetDependent;

    private List<TutorialState> _statesInSequence = [];
    private int _currentStateId = NotStarted;
    private bool _finished;

    public event Action? SequenceFinished;

    private string StoreKey => "TutorialSequence_" + ID;

    private TutorialState? RunningState => _statesInSequence.ElementAtOrDefault(_currentStateId);

    private bool CanRun => _statesInSequence.Count > 0
        && (!InternetDependent || NetworkManager.CanReachServer);

    public void Init()
    {
        _statesInSequence = GetAllInChildren<TutorialState>();
        if (_statesInSequence.Count == 0)
        {
            Log.Warning("There is an empty TutorialSequence. Check if the TutorialSequence gmaeobject has childern "
                + "with TutorialState component.");
        }

        _statesInSequence.ForEach(state => state.Init());
        _currentStateId = NotStarted;
        LoadSequenceProgress();
    }

    public void StartSequence()
    {
        if (CanRun)
        {
            StartState(0);
        }
        else
        {
            Finish();
        }
    }

    public void AdvanceToNextState()
    {
        LeaveState();
        StartState(_currentStateId + 1);
    }

    /// <summary>Marks the sequence as done, undoing its locks if it is cut short.</summary>
    public void Finish()
    {
        Interrupt();
        _finished = true;
        SequenceFinished?.Invoke();
        Status = SequenceStatus.Done;
        AnalyticsManager.Instance.TutorialStep(ID);
        SaveSequenceProgress();
    }

    /// <summary>Runs the remaining steps at once, without their waits.</summary>
    public void FinishPrematurely()
    {
        while (_currentStateId < _statesInSequence.Count)
        {
            AdvanceToNextState();
        }
    }

    /// <summary>Stops a running sequence and undoes, last first, whatever its steps still hold.</summary>
    public void Interrupt()
    {
        if (RunningState is null)
        {
            return;
        }

        LeaveState();
        int last = _currentStateId;
        _currentStateId = NotStarted;
        for (int i = last; i >= 0; i--)
        {
            _statesInSequence[i].Undo();
        }
    }

    /// <summary>Goes back to before the first step. It undoes nothing.</summary>
    public void Reset()
    {
        LeaveState();
        Init();
    }

    public void MakeReady()
    {
        if (Status != SequenceStatus.Done)
        {
            Status = SequenceStatus.Ready;
            SaveSequenceProgress();
        }
    }

    public bool IsFinished() => _finished;

    public void SaveSequenceProgress() => PersistentStorage.SetInt(StoreKey, (int)Status);

    public void LoadSequenceProgress() => Status = (SequenceStatus)PersistentStorage.GetInt(StoreKey, (int)Status);

    private void StartState(int index)
    {
        _currentStateId = index;
        if (RunningState is { } state)
        {
            state.StateFinished += OnStateFinished;
            state.Check();
        }
        else
        {
            Finish();
        }
    }

    // A wait that is passed over goes on waiting, and finishes unheard.
    private void LeaveState()
    {
        if (RunningState is { } state)
        {
            state.StateFinished -= OnStateFinished;
        }
    }

    private void OnStateFinished() => AdvanceToNextState();
}
