/*
 * Tests how a language is chosen, stored and shown. Most cases build a small table through
 * AddEnglishAndPolish, whose manager looks up texts by code; labels made by LabelOf carry their
 * code as text until they are translated. The choice is kept in the data folder between launches
 * but left out of the cloud copy, and the last test checks the shipped tips instead of the small
 * table.
 */
using System.Globalization;
using static Korvane.Common.LocalizationManager;

namespace Korvane.Tests.Core;

public class LocalizationTests
{
    /// <summary>
    /// Region counts only where it matters: en-GB gives en_US, while plain zh is simplified and
    /// zh-TW traditional. An unknown language or the empty culture gives None.
    /// </summary>
    [Theory]
    [InlineData("en-GB", Language.en_US)]
    [InlineData("pt-PT", Language.PTBR)]
    [InlineData("zh", Language.ZHS)]
    [InlineData("zh-Hans-HK", Language.ZHS)]
    [InlineData("zh-TW", Language.ZHT)]
    [InlineData("sv-SE", Language.None)]
    [InlineData("", Language.None)]
    public void System_languages_map_to_ours(string culture, Language language) =>
        Assert.Equal(language, MapSystemLanguage(new CultureInfo(culture)));

    [Theory]
    [InlineData("pl-PL", "Graj")]
    [InlineData("de-DE", "Play\nnow")]
    [InlineData("sv-SE", "Play\nnow")]
    public void Only_the_first_launch_follows_the_system_language(string culture, string text)
    {
        using var data = new TempFolder();
        var folder = data.Path;

        // Two launches share one folder, and the second always runs on a Polish system. For de-DE
        // it must still answer in English, which shows that the first choice was stored.
        Assert.All([culture, "pl"], system => Assert.Equal(text, Isolated.Run(() =>
        {
            using var host = new CoreHost(folder);
            // Must come before the manager is added, which reads it to choose the language.
            Application.SystemLanguage = new CultureInfo(system);
            AddEnglishAndPolish(host);
            return GetLocalizedText("play");
        })));
    }

    [Fact]
    public void Labels_follow_the_language_which_stays_out_of_the_cloud_copy() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        // Made before the manager exists, so the labels must catch up once it arrives. The spaces
        // around the code are ignored.
        var (early, unknown) = (LabelOf(" play "), LabelOf("nothing"));
        AddEnglishAndPolish(host);
        Assert.Equal(("PLAY\nNOW", "[NO CODE]NOTHING"), (early.Text, unknown.Text));

        CurrentLanguage = Language.PL;

        Assert.Equal(("GRAJ", "pl"), (early.Text, Fonts.Language));
        // Scrambling is its own inverse, so this reads the copy as JSON; the quotes and colon make
        // the match a key, not a value.
        Assert.DoesNotContain($"\"{saveKey}\":", CoreHost.Scramble(host.CloudCopy()));
    });

    [Fact]
    public void The_picker_opens_on_the_current_language_and_changes_it() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        AddEnglishAndPolish(host);
        CurrentLanguage = Language.PL;
        var label = new Entity("Name", new RectTransform()).Add<Label>();
        var picker = new LanguageCycleList { _nextButton = new Button(), _prevButton = new Button(), _elementLabel = label };
        picker.Init();
        Assert.Equal("POLSKI", label.Text);

        // Polish is not first in the list, so opening the picker chooses it again: a save and a redraw.
        File.Delete(PersistentStorage.LocalFilePath);
        // Counting starts only now, after the language was set and the picker first initialised,
        // so the one redraw and the new file come from adding the picker to the world.
        var redraws = 0;
        OnLanguageChange += () => redraws++;
        host.Add(picker);
        Assert.Equal((1, "POLSKI"), (redraws, label.Text));
        Assert.True(File.Exists(PersistentStorage.LocalFilePath));

        picker.Prev();

        Assert.Equal((Language.en_US, "ENGLISH"), (CurrentLanguage, label.Text));
    });

    [Fact]
    public void Every_loading_tip_is_a_finished_sentence_in_every_language() => Isolated.Run(() =>
    {
        using var host = new Progression.ProgressionHost();
        var ships = GameConfigManager.Instance.GameplayConfig.spawnData.First(each => each.TemplateName == "Ship");
        foreach (var language in SupportedLanguages)
        {
            CurrentLanguage = language;
            var tips = Enumerable.Range(0, TipsProvider.TipsCount).Select(TipsProvider.GetTip).ToList();

            Assert.Contains($"{ships.GetFirstOccurence()}", tips[0]);
            // The marker is in lower case here because tips are read directly, while labels show
            // it in capitals. A brace left over means a number was not filled in.
            Assert.DoesNotContain(tips, tip => tip == "" || tip.Contains("[no code]") || tip.Contains('{'));
        }
    });

    private static Label LabelOf(string code)
    {
        var label = new Entity("Label", new RectTransform()).Add(new Label { Text = code });
        // The entity joins the world last, when both components are in place.
        World.Add(label.Entity.Add<LocalizeLabel>().Entity);
        return label;
    }

    private static void AddEnglishAndPolish(CoreHost host)
    {
        var row = new LocalizationElement("play");
        // The verbatim string holds a backslash and an n, which the lookup must turn into a line
        // break.
        row.SetText(Language.en_US, @"Play\nnow");
        row.SetText(Language.PL, "Graj");
        host.Add(new LocalizationManager
        {
            _supportedLanguages = [Language.PL, Language.en_US],
            _localizationStorage = new LocalizationStorage { localizations = [row, new LocalizationElement("play")] },
        });
    }
}
