using System.Globalization;

namespace Korvane.Common;

/// <summary>Brings one saved game's details up to date for each upload, counting every played second once.</summary>
internal sealed class SavedGameStamper
{
    private int _secondsCounted;
    private TimeSpan _playedTime;

    public SavedGame Stamp(SavedGame game)
    {
        // Of two quick saves, the second opens the game before the first has added its time.
        var recorded = game.PlayedTime > _playedTime ? game.PlayedTime : _playedTime;
        var seconds = (int)Time.RealTime;
        _playedTime = recorded + TimeSpan.FromSeconds(seconds - _secondsCounted);
        _secondsCounted = seconds;

        var description = string.Create(CultureInfo.CurrentCulture, $"Saved Game at {Application.Now}");
        return game with { PlayedTime = _playedTime, Description = description };
    }
}
