using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>An active quest. It is saved as a record, and listens to the game until it reaches its goal.</summary>
public abstract class QuestImplementation
{
    public const string questReasonCode = "AwardReason_quest";

    private readonly List<Action> _unsubscribers = [];

    /// <summary>The parameters have been read, so a restored quest keeps the goal it was drawn with.</summary>
    [JsonInclude, JsonPropertyOrder(-3)] private bool _initialised;

    /// <summary>Saved with the quest, so that changes to the table do not reach quests already drawn.</summary>
    [JsonInclude, JsonRequired, JsonPropertyOrder(-2), JsonPropertyName("_specification")]
    public QuestSpecification Specification { get; private set; } = null!;

    /// <summary>Not yet seen in the quest list.</summary>
    [JsonInclude, JsonPropertyOrder(-1)]
    public bool IsNew { get; set; }

    public virtual int CurrentProgress => 0;

    public virtual int GoalProgress => 1;

    public bool IsComplete => CurrentProgress >= GoalProgress;

    public string QuestReason => LocalizationManager.Format(questReasonCode, this);

    /// <summary>What the row's parameters must be, in order.</summary>
    internal virtual QuestParameters.Kind[] ParameterKinds =>
        [QuestParameters.Kind.Number, QuestParameters.Kind.Growth];

    /// <summary>Readies a quest that was just drawn or restored. One that is already complete stays deaf.</summary>
    public void Init(QuestSpecification specification)
    {
        RemoveHandlers();
        Specification = specification;
        if (!_initialised && specification.param != "")
        {
            var levels = QuestManager.Instance.Level.Level - specification.minimumLevel;
            Configure(new QuestParameters(specification.param, levels));
            _initialised = true;
        }

        if (!IsComplete)
        {
            Subscribe();
        }
    }

    /// <summary>Whether the player, as things stand, could complete the quest.</summary>
    public virtual bool IsPossible() => true;

    public void RemoveHandlers()
    {
        _unsubscribers.ForEach(unsubscribe => unsubscribe());
        _unsubscribers.Clear();
    }

    public abstract Alert? GetAlert();

    public override string ToString() => LocalizationManager.GetLocalizedText(Specification.descriptionCode);

    /// <summary>Sets the goal. Runs once in a quest's life, when it is drawn.</summary>
    protected abstract void Configure(QuestParameters parameters);

    /// <summary>Calls <see cref="Listen"/> for each event that the quest follows.</summary>
    protected abstract void Subscribe();

    protected void Listen(BetterEvent hub, Action handler)
    {
        hub.Add(handler);
        _unsubscribers.Add(() => hub.Remove(handler));
    }

    protected void Listen<T>(BetterEvent<T> hub, Action<T> handler)
    {
        hub.Add(handler);
        _unsubscribers.Add(() => hub.Remove(handler));
    }

    /// <summary>To be called at the moment the goal is reached.</summary>
    protected void Completed()
    {
        RemoveHandlers();
        QuestManager.Instance.Complete(this);
    }
}
