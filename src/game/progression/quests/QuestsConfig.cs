/*
 * Holds the rows of the quest table, which QuestManager filters through Quests for a draw and
 * finds again by code for its history; Validate requires those codes to be unique.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>The table from which quests are drawn.</summary>
public sealed class QuestsConfig
{
    [JsonInclude, JsonRequired] internal List<QuestSpecification> _quests = [];

    [JsonIgnore]
    public IReadOnlyList<QuestSpecification> Quests => _quests;

    /// <summary>
    /// Null for a code without a row, which QuestManager.GetAllCompletedQuests then leaves out.
    /// </summary>
    public QuestSpecification? GetQuestByCode(string code) => _quests.Find(row => row.questCode == code);

    internal void Validate(ContentCheck check)
    {
        var codes = LocalizationStorage.ReadCodes();
        check.Rows(nameof(_quests), _quests, (quest, row) =>
        {
            quest.Validate(row);
            row.At(nameof(quest.descriptionCode)).TextCode(quest.descriptionCode, codes);
        });
        check.Unique(nameof(_quests), _quests, quest => quest.questCode);
    }
}
