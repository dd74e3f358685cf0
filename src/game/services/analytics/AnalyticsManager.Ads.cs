/*
 * Reports the stages of an ad, each public method sending one event that differs from the others
 * only in its name. All of them go through AdEvent, which fills the shared builder, and end with
 * Send, which adds the caller's own data and hands the event to the providers. No field here is
 * required, so an event goes out even when network and placement are unknown.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Korvane.Common;

// The events of an ad, from its offer to what the player does after it.
public sealed partial class AnalyticsManager
{
    public void AdOffer(
        bool rewarded, string? advertisingNetwork = null, string? placementId = null, Extras? eventData = null) =>
        AdEvent("ad_offer", rewarded, advertisingNetwork, placementId).Send(eventData);

    public void AdStart(
        bool rewarded, string? advertisingNetwork = null, string? placementId = null, Extras? eventData = null) =>
        AdEvent("ad_start", rewarded, advertisingNetwork, placementId).Send(eventData);

    public void AdComplete(
        bool rewarded, string? advertisingNetwork = null, string? placementId = null, Extras? eventData = null) =>
        AdEvent("ad_complete", rewarded, advertisingNetwork, placementId).Send(eventData);

    public void AdFailed(
        bool rewarded, string? advertisingNetwork = null, string? placementId = null, Extras? eventData = null) =>
        AdEvent("ad_failed", rewarded, advertisingNetwork, placementId).Send(eventData);

    public void AdSkip(
        bool rewarded, string? advertisingNetwork = null, string? placementId = null, Extras? eventData = null) =>
        AdEvent("ad_skip", rewarded, advertisingNetwork, placementId).Send(eventData);

    public void PostAdAction(
        bool rewarded, string? advertisingNetwork = null, string? placementId = null, Extras? eventData = null) =>
        AdEvent("post_ad_action", rewarded, advertisingNetwork, placementId).Send(eventData);

    /// <summary>
    /// Returns an unfinished event: nothing is sent until the caller adds Send. A null or empty
    /// network is left out, so AdStart(true, null, "menu") carries just rewarded and placement_id.
    /// </summary>
    private EventBuilder AdEvent(string name, bool rewarded, string? network, string? placementId) =>
        _event.Named(name).With("rewarded", rewarded).IfSet("network", network).IfSet("placement_id", placementId);
}
