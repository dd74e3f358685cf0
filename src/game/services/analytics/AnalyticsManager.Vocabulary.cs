/*
 * Lists the fixed choices that events report by member name, so renaming a member changes the data
 * that reports receive.
 */
namespace Korvane.Common;

// These names are sent as they are spelled.
public sealed partial class AnalyticsManager
{
    public enum CurrencyType
    {
        Soft,
        Premium,
    }

    /// <summary>
    /// Sent with an underscore between words, so TimedReward arrives as Timed_Reward.
    /// </summary>
    public enum AcquisitionSource
    {
        None,
        Store,
        Earned,
        Promotion,
        Gift,
        RewardedAd,
        TimedReward,
        SocialReward,
    }

    public enum AuthorizationNetwork
    {
        None,
        Internal,
        Facebook,
        Twitter,
        Google,
        GameCenter,
    }

    public enum ShareType
    {
        None,
        TextOnly,
        Image,
        Video,
        Invite,
        Achievement,
    }

    /// <summary>
    /// Sent without splitting, so the underscore in OK_ru is the member's own.
    /// </summary>
    public enum SocialNetwork
    {
        None,
        Facebook,
        Twitter,
        Instagram,
        GooglePlus,
        Pinterest,
        WeChat,
        Weibo,
        QQ,
        Zhihu,
        VK,
        OK_ru,
    }
}
