using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Swim a distance in an owned skin other than the one worn when the quest was drawn.</summary>
public sealed class QuestSkin : DistanceQuest
{
    [JsonInclude, JsonPropertyOrder(2)] private Skin _targetSkinId;

    /// <summary>Null in a run with another skin.</summary>
    private int? _beforeThisRun;

    public override bool IsPossible() => SkinManager.Instance.SkinsBoughtCount > 1;

    public override string ToString() =>
        Describe(inOneRun: false, Goal, LocalizationManager.GetLocalizedText($"{_targetSkinId}_skinName"));

    protected override void Configure(QuestParameters parameters)
    {
        base.Configure(parameters);
        var skins = SkinManager.Instance;
        var others = Enum.GetValues<Skin>().Where(skins.IsSkinBought).Except([skins.EquippedSkin]).ToList();
        if (others.Count > 0)
        {
            _targetSkinId = others[RandomStream.Play.Range(0, others.Count)];
        }
    }

    protected override void Subscribe()
    {
        Listen(GameMaster.GameStarted, () =>
            _beforeThisRun = SkinManager.Instance.IsSkinEquipped(_targetSkinId) ? _distanceMade : null);
        Listen(PlayerScoreComponent.ScoreChanged, metres => Reach((_beforeThisRun + metres) ?? 0));
    }
}
