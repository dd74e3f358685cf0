/*
 * Fills a row from its DataCache, setting every label, mark and medal anew so that nothing stays
 * from a player shown before.
 */
namespace Korvane.PelorinRush;

/// <summary>One player's row of the leaderboard.</summary>
public sealed class ServerHighscoreListElement : ScrolledListElement<User>
{
    [SceneField] internal Label _placeNo = null!;
    [SceneField] internal Label _nickname = null!;
    [SceneField] internal Label _score = null!;

    /// <summary>Shown for the first places, in their order.</summary>
    [SceneField] internal List<Entity> _medals = [];

    [SceneField] internal Entity _ownMark = null!;

    public override void Refresh()
    {
        _placeNo.SetNumber(DataCache.PlaceNo, ".");
        _nickname.Text = PlayerNames.ToShow(DataCache.Name);
        _score.SetNumber(DataCache.Highscore);
        _ownMark.SetActive(UserManager.Instance.IsMe(DataCache.UserId));
        // Index 0 belongs to place 1; with three medals, place 2 lights only the second and place
        // 4 none.
        for (var i = 0; i < _medals.Count; i++)
        {
            _medals[i].SetActive(DataCache.PlaceNo == i + 1);
        }

        Entity.SetActive(true);
    }
}
