/*
 * Holds the event names as compile-time constants, so a name is written once and can also serve
 * where C# demands a constant, such as a switch case; an assembly that uses one keeps the old text
 * until it is rebuilt.
 */
namespace Korvane;

/// <summary>The names of the game's own analytics events.</summary>
public static class SpecificEvents
{
    public const string NONE = "none";
    public const string SCORE = "score";
    public const string LEVEL_UP = "level_up";
    public const string ITEM_BOUGHT = "item_bought";
    public const string ITEM_EQUIPED = "item_equiped";
    public const string CONSUMABLE_USED = "consumable_used";
    public const string CURRENCY_SPENT = "currency_spent";
    public const string CURRENCY_GAIN = "currency_gain";
    public const string GAME_PLAYED = "game_played";
    public const string DOUBLE_REWARD_VIDEO = "double_reward_video";
    public const string DOLPHIN_SHOP = "dolphin_shop";
    public const string BOOSTER_GAINED = "booster_gained";
    public const string FINAL_SCORE = "final_score";
    public const string SHOULD_SHOW_AD = "should_show_ad";
}
