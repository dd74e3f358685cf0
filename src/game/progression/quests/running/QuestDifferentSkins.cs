using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Start runs in a number of different skins.</summary>
public sealed class QuestDifferentSkins : QuestWithAwardImplementation
{
    [JsonInclude, JsonPropertyOrder(1)] private bool[] _skinsPlayed = [];

    public override int CurrentProgress => _skinsPlayed.Count(played => played);

    [JsonInclude, JsonPropertyName("_skinsRequired")]
    protected override int Goal { get; set; }

    public override bool IsPossible() => SkinManager.Instance.SkinsBoughtCount >= Goal;

    protected override void Subscribe()
    {
        // Also makes room for skins added since the quest was saved.
        Array.Resize(ref _skinsPlayed, SkinManager.SkinsCount);
        Listen(GameMaster.GameStarted, CountSkin);
    }

    private void CountSkin()
    {
        var skin = (int)SkinManager.Instance.EquippedSkin;
        if (!_skinsPlayed[skin])
        {
            _skinsPlayed[skin] = true;
            ToastOrFinish();
        }
    }
}
