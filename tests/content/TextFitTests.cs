using Korvane.PelorinRush.Playtest;
using static Korvane.Common.LocalizationManager;

namespace Korvane.Tests.Content;

/// <summary>Every text can be read where it is shown, in every language.</summary>
public class TextFitTests
{
    public static TheoryData<string> Chapters => [.. Chapter.Names];

    // Twelve tours would take minutes, so a chapter is played with each code at its worst instead: once in whichever
    // language writes it widest, and once in whichever has its widest word, since a line cannot break inside one.
    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_tour_finds_no_fault_with_the_widest_translations(string chapter) =>
        AssertNone([.. FaultsOf(chapter, breakAt: "\n"), .. FaultsOf(chapter, breakAt: "\n -")]);

    [Fact]
    public void Every_tip_quest_and_skin_fits_its_box() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.ReachLevel(40);
        game.OpenMenu();
        game.ClickOn("Tip");
        var tip = Widgets.Find("TipBox").GetInChildren<Label>()!;
        var quest = World.Find<QuestView>()!.Description;
        var quests = QuestManager.Instance.QuestsConfig.Quests.Select(row => row.InitImplementation()!).ToList();
        List<string> misfits =
        [
            .. Misfits(tip, Enumerable.Range(1, 19).Select(number => GetLocalizedText($"tip{number}"))),
            .. Misfits(quest, quests.Select(each => each.ToString())),
        ];

        game.OpenSkins();
        var (shop, skins) = (World.Find<DolphinShopPanel>()!, Enum.GetNames<Skin>());
        misfits.AddRange(Misfits(shop._skinNameLabel, skins.Select(skin => GetLocalizedText($"{skin}_skinName"))));
        misfits.AddRange(Misfits(shop._skinDescription, skins.Select(skin => GetLocalizedText($"{skin}_skinDesc"))));
        AssertNone(misfits);
    });

    private static List<string> FaultsOf(string chapter, string breakAt) => Isolated.Run(() =>
    {
        Initialized.Add(() => ReplaceEnglishByTheWidest(breakAt.ToCharArray()));
        using var tour = new Tour(pathPrefix: null, "en");
        Chapter.Named(chapter).Play(tour);
        return tour.Faults.ToList();
    });

    private static void ReplaceEnglishByTheWidest(char[] breaks)
    {
        var ruler = new Entity("Ruler", new RectTransform()).Add<Label>();
        foreach (var row in LocalizationManager.Instance._localizationStorage.localizations)
        {
            var texts = KnownLanguages.Select(row.Localize);
            row.SetText(Language.en_US, texts.MaxBy(text => text.Split(breaks).Max(WidthOf))!);
        }

        float WidthOf(string piece)
        {
            // Chinese and Japanese break nearly anywhere, so they have no long words.
            bool canBreak = breaks.Contains(' ') && piece.Any(letter => letter is >= '\u3000' and <= '\u9FFF');
            ruler.Text = canBreak ? "" : piece.ToUpperInvariant();
            return ruler.PreferredSize.X;
        }
    }

    /// <param name="label">The box to try the texts in.</param>
    /// <param name="texts">Walked anew in each language.</param>
    private static IEnumerable<string> Misfits(Label label, IEnumerable<string> texts)
    {
        foreach (var language in KnownLanguages)
        {
            CurrentLanguage = language;
            foreach (var text in texts)
            {
                label.Text = text;
                if (label.Overflows)
                {
                    yield return $"{TagOf(language)}: \"{text}\" does not fit, in {label.Entity}";
                }
            }
        }
    }

    // Assert.Empty would cut the list short, and a translator wants all of it.
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }
}
