/*
 * Checks that the game's content files are loaded strictly and agree with one another. Two tests
 * copy the config and texts folders, point the static ContentFiles.Root at the copy and write bad
 * files there, leaving the shipped ones alone. The other two launch the game and compare its
 * tables: skins with level rewards, then quests and skins with their translations. A refusal is a
 * ContentException whose message begins with the file's path and goes on to the row.
 */
using System.Text.RegularExpressions;
using static Korvane.Tests.Progression.ProgressionHost;

namespace Korvane.Tests.Progression;

public class ContentTests
{
    [Fact]
    public void Bad_content_is_refused_naming_the_file_and_the_row() => Isolated.Run(() =>
    {
        (string File, string Pattern, string Damage, string Complaint)[] cases =
        [
            ("wheel", "\"75\"", "\"lots\"", "rewardsData[2].reward: \"lots\" is not an amount"),
            ("wheel", "\"Booster2\"", "\"Booster9\"", "rewardsData[1]"),
            ("wheel", "\"weight\": ", "\"weight\": -", "rewardsData[0].weight"),
            ("wheel", @"(?s)\[.*\]", "[]", "rewardsData: needs at least one row"),
            ("levels", "\"Level\": 3,", "\"Level\": 2,", "rewards[2].Level: must be above 2"),
            ("levels", "ElDiablo", "eldiablo", "rewards[0].Rewards[0]: \"eldiablo\" is not a skin"),
            ("quests", "Korvane.PelorinRush.QuestDistance", "System.Object", "_quests[0].className"),
            ("quests", "QuestDistance", "CountQuest", "_quests[0].className"),
            ("quests", ",Fugu", ",Kraken", "_quests[2].param: \"Kraken\" is not the name of an object"),
            ("quests", "\"param\": \"", "\"param\": \"x", "_quests[0].param"),
            ("quests", "\"reward\": \"", "\"reward\": \"-", "_quests[0].reward"),
            ("quests", "quest_distance", "quest_typo", "_quests[0].descriptionCode"),
            ("quests", "first_coins", "first_swim", "_quests[1]: first_swim is listed twice"),
            ("skins", "PriceSoft", "PriseSoft", "skins[0].PriseSoft"),
            ("boosters", "magnet", "missing", "boosterConfigurations[0].SpriteName"),
            ("boosters", "BoosterHeadStart", "CoinMultiplier", "BoosterHeadStart has no row"),
            ("coin-packs", @"(?s)\[.*\]", "null", "PackDefinitions"),
            ("gameplay", "\"maxJumpHeight\"", "\"gridX\": 0, \"maxJumpHeight\"", "[0].gridX: must be above 0"),
            ("notifications", "notification_quests", "typo", "notificationConfig[1].message: there is no text"),
        ];
        using var content = UseCopyOfContent();
        GameAssets.Register();

        Assert.All(cases, bad =>
        {
            var path = content.Combine($"config/{bad.File}.json");
            var good = File.ReadAllText(path);
            // Only the first match is replaced, so the complaint can name one known row. A pattern
            // that no longer matches leaves the file good; nothing is thrown then, and the IsType
            // check below fails on null.
            File.WriteAllText(path, new Regex(bad.Pattern).Replace(good, bad.Damage, 1));
            var refusal = Record.Exception(() => (GameConfig.Load(), NotificationConfig.Load()));
            // The good text goes back before the asserts, because Assert.All carries on with the
            // next case after a failure and would otherwise meet two damaged files.
            File.WriteAllText(path, good);

            Assert.StartsWith($"config/{bad.File}.json: ", Assert.IsType<ContentException>(refusal).Message);
            Assert.Contains(bad.Complaint, refusal.Message);
        });
    });

    [Fact]
    public void A_translation_may_lack_codes_but_not_invent_them() => Isolated.Run(() =>
    {
        const LocalizationManager.Language Polish = LocalizationManager.Language.PL;
        using var content = UseCopyOfContent();
        File.WriteAllText(content.Combine("texts/en.json"), """{ "a": "A", "b": "B" }""");
        File.WriteAllText(content.Combine("texts/pl.json"), """{ "a": "Ą" }""");
        // Polish lacks "b", which English has, so the row is still there and gives an empty text.
        // The code "c" below is in Polish alone and is refused.
        Assert.Equal(["Ą", ""], LocalizationStorage.Load([Polish]).localizations.Select(row => row.Localize(Polish)));

        File.WriteAllText(content.Combine("texts/pl.json"), """{ "c": "Ć" }""");

        var refusal = Assert.Throws<ContentException>(() => LocalizationStorage.Load([Polish]));
        Assert.StartsWith("texts/pl.json: c:", refusal.Message);
    });

    [Fact]
    public void Every_skin_has_a_model_and_is_announced_by_the_level_that_sells_it() => Launch(_ =>
    {
        var config = GameConfigManager.Instance;
        Assert.Equal(SkinManager.SkinsCount, SkinManager.Instance.GetAllSkins().Count);
        // The first skin is skipped because no level reward announces it. The lists must match in
        // order too, so a skin's purchase level and its reward row have to change together.
        Assert.Equal(
            config.SkinsConfig.skins.Skip(1).Select(skin => (skin.LevelForSoftBuy, skin.Name.ToString())),
            config.LevelConfig.rewards.SelectMany(row =>
                row.Rewards.Where(reward => reward.type == RewardType.Skin).Select(skin => (row.Level, skin.value))));
    });

    [Fact]
    public void Every_quest_and_skin_has_its_texts_in_every_language() => Launch(_ =>
    {
        foreach (var language in LocalizationManager.SupportedLanguages)
        {
            // The queries below are lazy and run inside the assert, so the texts are read in the
            // language set here. A '{' left in a text is a placeholder that was not filled.
            LocalizationManager.CurrentLanguage = language;
            var quests = Quests.QuestsConfig.Quests.Select(row => row.InitImplementation()!.ToString());
            var skins = Enum.GetNames<Skin>().SelectMany(skin => (string[])[$"{skin}_skinName", $"{skin}_skinDesc"])
                .Select(code => LocalizationManager.GetLocalizedText(code));

            Assert.DoesNotContain(
                quests.Concat(skins), text => text == "" || text.Contains("[no code]") || text.Contains('{'));
        }
    });

    private static TempFolder UseCopyOfContent()
    {
        var copy = new TempFolder();
        foreach (var folder in (string[])["config", "texts"])
        {
            Directory.CreateDirectory(copy.Combine(folder));
            foreach (var file in Directory.GetFiles(ContentFiles.PathOf(folder)))
            {
                File.Copy(file, Path.Combine(copy.Combine(folder), Path.GetFileName(file)));
            }
        }

        // The root is switched only after the copying, because the loop asks ContentFiles for the
        // shipped folders. The caller owns the returned folder and disposes it.
        ContentFiles.Root = copy.Path;
        return copy;
    }
}
