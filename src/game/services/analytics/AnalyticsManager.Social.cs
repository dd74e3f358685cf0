/*
 * Reports achievements, messages, notifications, sign-ups and shares. Each method fills the shared
 * builder and sends it at once, and the two share events get their common fields from ShareEvent.
 * Of all these fields only the message id of a clicked notification is required.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Korvane.Common;

// The events that involve other people or the player's accounts.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// A null id is sent as empty text, so the unlocking is still counted.
    /// </summary>
    public void AchievementUnlocked(string? achievementId, Extras? eventData = null) =>
        _event.Named("achievement_unlocked").With("achievement_id", achievementId).Send(eventData);

    public void ChatMessageSent(Extras? eventData = null) =>
        _event.Named("chat_msg_sent").Send(eventData);

    public void PushNotificationClick(string? messageId, Extras? eventData = null) =>
        _event.Named("push_notification_click").Required("message_id", messageId).Send(eventData);

    public void PushNotificationEnable(Extras? eventData = null) =>
        _event.Named("push_notification_enable").Send(eventData);

    /// <summary>
    /// The network's name is sent unsplit, so GameCenter stays one word.
    /// </summary>
    public void UserSignup(AuthorizationNetwork authorizationNetwork, Extras? eventData = null) =>
        _event.Named("user_signup").With("authorization_network", authorizationNetwork.ToString()).Send(eventData);

    public void SocialShare(
        ShareType shareType,
        SocialNetwork socialNetwork,
        string? senderId = null,
        string? recipientId = null,
        Extras? eventData = null) =>
        ShareEvent("social_share", shareType, socialNetwork, senderId, recipientId).Send(eventData);

    public void SocialShareAccept(
        ShareType shareType,
        SocialNetwork socialNetwork,
        string? senderId = null,
        string? recipientId = null,
        Extras? eventData = null) =>
        ShareEvent("social_share_accept", shareType, socialNetwork, senderId, recipientId).Send(eventData);

    /// <summary>
    /// The share type is split into words but the network is not: TextOnly becomes Text_Only, while
    /// GooglePlus stays GooglePlus. The ids are left out when null or empty.
    /// </summary>
    private EventBuilder ShareEvent(
        string name, ShareType shareType, SocialNetwork network, string? senderId, string? recipientId) =>
        _event.Named(name)
            .WithSplit("share_type", shareType)
            .With("social_network", network.ToString())
            .IfSet("sender_id", senderId)
            .IfSet("recipient_id", recipientId);
}
