/*
 * Turns each result that ServerHighscoreList announces on its static event into a tween of the
 * slider's value, and hides the handle on enabling until the next result.
 */
namespace Korvane.PelorinRush;

/// <summary>A gauge of all the ranked players, whose handle climbs from the last place to the player's.</summary>
public sealed class HighscoresSlider : Component
{
    private const float SecondsToLastPlace = 2;

    private Slider _slider = null!;
    private Tween? _climb;

    public void Load(GetLeaderboardsResult result)
    {
        // A count of 0 with position -1 becomes place 1 of 1, so the division below never meets
        // zero.
        var players = Math.Max(1, result.PlayersCount);
        var place = Math.Clamp(result.PlayerPosition, 1, players);
        _slider.Min = 1;
        _slider.Max = players;
        _slider.Value = players;
        _slider.Handle?.Entity.SetActive(true);

        _climb?.Kill();
        // Better places arrive sooner: 50th of 100 takes 1 second, 100th takes 2.
        var seconds = SecondsToLastPlace * place / players;
        _climb = Tween.To(() => _slider.Value, value => _slider.Value = value, place, seconds)
            .WithEase(Ease.InOutBack).On(this);
    }

    protected override void OnCreate()
    {
        _slider = Require<Slider>();
        ServerHighscoreList.OnLeaderboardsDownloaded.Add(Load);
    }

    protected override void OnEnable() => _slider.Handle?.Entity.SetActive(false);
}
