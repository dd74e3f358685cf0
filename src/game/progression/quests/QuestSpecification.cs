namespace Korvane.PelorinRush;

/// <summary>A row of the quest table. Rows with one code are equal.</summary>
public sealed class QuestSpecification
{
    public required string questCode;

    /// <summary>The level from which the row is drawn, and above which its goal grows.</summary>
    public int minimumLevel;
    public required string descriptionCode;

    /// <summary>The full name of one of the <see cref="QuestTypes"/>.</summary>
    public required string className;

    /// <summary>In coins.</summary>
    public required string reward;
    public bool inOneRun;

    /// <summary>The row's weight in the draw is this plus 1.</summary>
    public int priority;
    public bool isOneTime;

    /// <summary>See <see cref="QuestParameters"/>.</summary>
    public required string param;

    /// <summary>A new quest of the row's type; null when there is no such quest type.</summary>
    public QuestImplementation? GetImplementation() => QuestTypes.Create(className);

    public QuestImplementation? InitImplementation()
    {
        var quest = GetImplementation();
        quest?.Init(this);
        return quest;
    }

    public override bool Equals(object? obj) => obj is QuestSpecification other && other.questCode == questCode;

    public override int GetHashCode() => questCode.GetHashCode();

    internal void Validate(ContentCheck check)
    {
        check.At(nameof(questCode)).That(questCode != "", "is empty");
        check.At(nameof(reward)).Amount(reward);
        check.NotNegative(nameof(priority), priority);

        var quest = GetImplementation();
        check.At(nameof(className)).That(quest is not null, $"\"{className}\" is not a quest type");
        new QuestParameters(param, levelsAboveMinimum: 0).Validate(quest!.ParameterKinds, check.At(nameof(param)));
    }
}
