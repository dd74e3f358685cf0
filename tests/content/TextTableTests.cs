/*
 * Compares each language's texts with the English ones, and the table's codes with those that the
 * game uses. The codes in use come from patterns run over the sources and the JSON config, from
 * the labels of a launched game, and from ComposedCodes, which rebuilds those put together at run
 * time. A code composed in a new way has to be added there, or the second test reports it as
 * unused.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using static Korvane.Common.LocalizationManager;

namespace Korvane.Tests.Content;

/// <summary>The twelve text files against each other, against the fonts, and against what the game asks for.</summary>
public class TextTableTests
{
    public static TheoryData<Language> Languages => [.. KnownLanguages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_code_with_its_placeholders_in_one_face(Language language) => Isolated.Run(() =>
    {
        var (english, texts) = (LocalizationStorage.ReadTexts(Language.en_US), LocalizationStorage.ReadTexts(language));
        Assert.Empty(english.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(english.Keys));
        // The key sets were found equal above, so the English lookup cannot miss.
        Assert.DoesNotContain(
            texts, row => row.Value.Trim() == "" || PlaceholdersOf(row.Value) != PlaceholdersOf(english[row.Key]));

        Fonts.Language = TagOf(language);
        var written = string.Concat(texts.Values) + GetLanguageText(language);
        // Capitals are checked too, since a text may be shown in upper case and needs those glyphs
        // as well. A line break has no glyph, so it is taken out.
        Assert.Equal("", Fonts.ForeignGlyphs((written + written.ToUpperInvariant()).Replace("\n", "")));
    });

    [Fact]
    public void The_table_holds_the_codes_that_the_game_asks_for_and_no_others() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var codes = LocalizationStorage.ReadCodes();
        var source = ReadAll(SourceFolder(), "*.cs") + ReadAll(ContentFiles.PathOf("config"), "*.json");
        string[] asked =
        [
            .. Captures(source, """(?:LocalizedText|Manager\.Format|Caption|Localized)\(\s*"([\w.]+)"[,)]"""),
            .. Captures(source, """(?i)const string \w*loc_?code = "([\w.]+)";"""),
            .. World.FindAll<Canvas>().SelectMany(canvas => canvas.GetAllInChildren<LocalizeLabel>(true))
                .Select(label => label._localizeCode).Where(code => code != ""),
            .. ComposedCodes(),
        ];

        Assert.Empty(asked.Except(codes));
        // A code also counts as used if it stands anywhere in the sources as a complete string
        // literal, even where none of the patterns above catches it.
        Assert.Empty(codes.Except(asked).Except(Captures(source, "\"([\\w.]+)\"")));
    });

    /// <summary>
    /// Repeats the naming rules of the code that builds these. An achievement id of the form jump1
    /// gives achievement_jump_name and achievement_jump_goal_one, while jump10 gives
    /// achievement_jump_goal.
    /// </summary>
    private static IEnumerable<string> ComposedCodes() =>
    [
        .. Enum.GetNames<ObjectID>(),
        .. Enum.GetNames<Skin>().SelectMany(skin => (string[])[$"{skin}_skinName", $"{skin}_skinDesc"]),
        .. Enum.GetNames<BoosterType>().Where(type => type.StartsWith("Booster")).Select(type => $"{type}_desc"),
        .. Enumerable.Range(0, 20).Select(number => $"tip{number}"),
        .. LocalizationStorage.ReadTexts(Language.en_US).Values.Where(text => text.EndsWith(" spawn"))
            .Select(template => template.Replace(" spawn", "_mian")),
        .. from achievement in GameCenterManager.Instance.achievementConfig.achievements
           let parts = Regex.Match(achievement.id, @"(\D+)(\d*)").Groups
           from part in (string[])["name", parts[2].Value == "1" ? "goal_one" : "goal"]
           select $"achievement_{parts[1]}_{part}",
    ];

    /// <summary>
    /// Sorted, so a translation may reorder them: "{0} of {1}" and "{1}: {0}" both give "{0}{1}". A
    /// brace without its partner is caught on its own, so "{0" gives "{" and differs.
    /// </summary>
    private static string PlaceholdersOf(string text) => string.Concat(Captures(text, @"(\{[^}]*\}|[{}])").Order());

    /// <summary>
    /// Yields the first group only, so each pattern must put the code in its first parentheses.
    /// </summary>
    private static IEnumerable<string> Captures(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    private static string ReadAll(string folder, string pattern) =>
        string.Concat(Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>
    /// The compiler fills in the path of this source file, so the test needs the source tree to be
    /// where it was built.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../src", Path.GetDirectoryName(thisFile)!);
}
