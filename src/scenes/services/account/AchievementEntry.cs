/*
 * Turns the achievement configuration into entries ready to display. ListOf splits each id into a
 * family and a goal, looks up the localized texts by family, and takes the picture from ArtOf.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>
/// An achievement as the player reads it. Ids are a family's name and a goal; the family gives the picture and the
/// texts, and its members are numbered in the order of their goals.
/// </summary>
internal sealed record AchievementEntry(string PlatformId, string Name, string Description, string Art)
{
    /// <summary>
    /// Indexed by place within a family, so a family whose ids carry goals can have at most ten
    /// members.
    /// </summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <summary>
    /// The id "Distance500" gives the family "Distance" and the goal "500". Nothing sorts here:
    /// numerals follow the configuration's order, so it has to list a family's goals from low to
    /// high. An id without digits has an empty goal and takes no numeral, and a goal of exactly 1
    /// uses the singular text.
    /// </summary>
    public static List<AchievementEntry> ListOf(AchievementConfig config) =>
    [
        .. from achievement in config.achievements
           group achievement by achievement.id.AsSpan().TrimEnd("0123456789").ToString() into family
           from member in family.Index()
           let goal = member.Item.id[family.Key.Length..]
           let name = LocalizationManager.GetLocalizedText($"achievement_{family.Key}_name")
           select new AchievementEntry(
               member.Item.androidId,
               goal == "" ? name : $"{name} {Numerals[member.Index]}",
               LocalizationManager.Format($"achievement_{family.Key}_goal{(goal == "1" ? "_one" : "")}", goal),
               ArtOf(family.Key)),
    ];

    /// <summary>
    /// Matches the family's exact spelling, without its goal; a family not listed gets the trophy.
    /// </summary>
    private static string ArtOf(string family) => family switch
    {
        "OneDistance" => "icons/flag",
        "Distance" => "icons/globe",
        "OneCoin" => "icons/coin",
        "CoinSet" => "icons/coins",
        "GoldRush" => "icons/shard",
        "OneDash" => "icons/bolt",
        "Dash" => "boosters/double-dash",
        "OneArmorDash" => "boosters/dash-power",
        "ArmorDash" => "boosters/armor",
        "OneNearMiss" => "props/crab",
        "NearMiss" => "icons/heart",
        "JumpShip" => "props/reef-club",
        "AvoidedSharknado" => "icons/warning",
        "Magnets" => "boosters/magnet",
        "HeadStart" => "boosters/head-start",
        "FirstLevel" or "Level" => "icons/star",
        "NewSkin" => "icons/dolphin",
        "AllSkins" => "icons/crown",
        _ => "icons/trophy",
    };
}
