/*
 * Reports the start of the game, visits to screens, cutscenes and progress through the tutorial.
 * GameLoaded and FirstBoot carry no parameters and go straight to LogEvent, while the others fill
 * the shared builder and send it. Until the manager's Initialize has collected the providers,
 * there is nobody to receive an event and it is dropped silently.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Korvane.Common;

// The events of booting, of finding one's way around and of the tutorial.
public sealed partial class AnalyticsManager
{
    public void GameLoaded() => LogEvent("game_loaded");

    /// <summary>
    /// Nothing here checks that this is the first boot, so the caller has to know.
    /// </summary>
    public void FirstBoot() => LogEvent("first_boot");

    public void FirstInteraction(string? actionId = null, Extras? eventData = null) =>
        _event.Named("first_interaction").IfSet("action_id", actionId).Send(eventData);

    public void ScreenVisit(string? screenName, Extras? eventData = null) =>
        _event.Named("screen_visit").Required("screen_name", screenName).Send(eventData);

    /// <summary>
    /// The key is scene_name, not cutscene_name, and CutsceneSkip must use the same one for the two
    /// events to be matched.
    /// </summary>
    public void CutsceneStart(string? cutsceneName, Extras? eventData = null) =>
        _event.Named("cutscene_start").Required("scene_name", cutsceneName).Send(eventData);

    public void CutsceneSkip(string? cutsceneName, Extras? eventData = null) =>
        _event.Named("cutscene_skip").Required("scene_name", cutsceneName).Send(eventData);

    public void TutorialStart(string? tutorialId = null, Extras? eventData = null) =>
        _event.Named("tutorial_start").IfSet("tutorial_id", tutorialId).Send(eventData);

    public void TutorialStep(int stepIndex, string? tutorialId = null, Extras? eventData = null) =>
        _event.Named("tutorial_step").With("step_index", stepIndex).IfSet("tutorial_id", tutorialId).Send(eventData);

    /// <summary>
    /// A null code is sent as empty text and does not hold the event back.
    /// </summary>
    public void TutorialStep(string? stepCode, string? tutorialId = null, Extras? eventData = null) =>
        _event.Named("tutorial_step").With("step_code", stepCode).IfSet("tutorial_id", tutorialId).Send(eventData);

    public void TutorialComplete(string? tutorialId = null, Extras? eventData = null) =>
        _event.Named("tutorial_complete").IfSet("tutorial_id", tutorialId).Send(eventData);

    public void TutorialSkip(string? tutorialId = null, Extras? eventData = null) =>
        _event.Named("tutorial_skip").IfSet("tutorial_id", tutorialId).Send(eventData);
}
