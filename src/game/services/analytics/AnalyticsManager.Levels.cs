/*
 * Reports how runs and levels begin and end, by level name, by level index or by both. The
 * overloads that take an index go through LevelEvent, where the name is an optional extra. Those
 * that take only a name mostly require it, because without it nothing would say which level was
 * meant. Both kinds use the same event name, so a report has to expect level_index, level_name or
 * the two together.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Korvane.Common;

// The events of runs and levels.
public sealed partial class AnalyticsManager
{
    public void GameStart(Extras? eventData = null) =>
        _event.Named("game_start").Send(eventData);

    /// <summary>
    /// The name is optional here, so a game without levels can still report the end of a run. A
    /// call with no arguments picks this overload.
    /// </summary>
    public void GameOver(string? levelName = null, Extras? eventData = null) =>
        _event.Named("game_over").IfSet("level_name", levelName).Send(eventData);

    public void GameOver(int levelIndex, string? levelName = null, Extras? eventData = null) =>
        LevelEvent("game_over", levelIndex, levelName).Send(eventData);

    /// <summary>
    /// A null or empty name means that nothing is sent, and the caller is not told.
    /// </summary>
    public void LevelStart(string? levelName, Extras? eventData = null) =>
        _event.Named("level_start").Required("level_name", levelName).Send(eventData);

    /// <summary>
    /// The index alone is enough to send the event, and 0 is reported like any other index.
    /// </summary>
    public void LevelStart(int levelIndex, string? levelName = null, Extras? eventData = null) =>
        LevelEvent("level_start", levelIndex, levelName).Send(eventData);

    public void LevelComplete(string? levelName, Extras? eventData = null) =>
        _event.Named("level_complete").Required("level_name", levelName).Send(eventData);

    public void LevelComplete(int levelIndex, string? levelName = null, Extras? eventData = null) =>
        LevelEvent("level_complete", levelIndex, levelName).Send(eventData);

    public void LevelFail(string? levelName, Extras? eventData = null) =>
        _event.Named("level_fail").Required("level_name", levelName).Send(eventData);

    public void LevelFail(int levelIndex, string? levelName = null, Extras? eventData = null) =>
        LevelEvent("level_fail", levelIndex, levelName).Send(eventData);

    public void LevelSkip(string? levelName, Extras? eventData = null) =>
        _event.Named("level_skip").Required("level_name", levelName).Send(eventData);

    public void LevelSkip(int levelIndex, string? levelName = null, Extras? eventData = null) =>
        LevelEvent("level_skip", levelIndex, levelName).Send(eventData);

    /// <summary>
    /// Unlike start, complete, fail and skip, quitting is reported even when the level has no name.
    /// </summary>
    public void LevelQuit(string? levelName = null, Extras? eventData = null) =>
        _event.Named("level_quit").IfSet("level_name", levelName).Send(eventData);

    public void LevelQuit(int levelIndex, string? levelName = null, Extras? eventData = null) =>
        LevelEvent("level_quit", levelIndex, levelName).Send(eventData);

    /// <summary>
    /// Both names are needed: one good name does not make up for an empty one, so LevelUp("Reef",
    /// "") sends nothing.
    /// </summary>
    public void LevelUp(string? oldLevelName, string? newLevelName, Extras? eventData = null) =>
        _event.Named("level_up")
            .Required("old_level_name", oldLevelName)
            .Required("new_level_name", newLevelName)
            .Send(eventData);

    public void LevelUp(int oldLevelIndex, int newLevelIndex, Extras? eventData = null) =>
        _event.Named("level_up")
            .With("old_level_index", oldLevelIndex)
            .With("new_level_index", newLevelIndex)
            .Send(eventData);

    /// <summary>
    /// The names are required even though the indexes are known. A caller that may lack a name
    /// should use the overload with indexes only, or the event is lost.
    /// </summary>
    public void LevelUp(
        int oldLevelIndex, int newLevelIndex, string? oldLevelName, string? newLevelName, Extras? eventData = null) =>
        _event.Named("level_up")
            .With("old_level_index", oldLevelIndex)
            .With("new_level_index", newLevelIndex)
            .Required("old_level_name", oldLevelName)
            .Required("new_level_name", newLevelName)
            .Send(eventData);

    private EventBuilder LevelEvent(string name, int levelIndex, string? levelName) =>
        _event.Named(name).With("level_index", levelIndex).IfSet("level_name", levelName);
}
