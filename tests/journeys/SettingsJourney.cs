/*
 * Drives the settings screen and checks both what it shows and what the game then does. The
 * switches and the language are tested across launches that share one data folder, so the second
 * launch proves that the choice was stored. InSettings does the shared opening from the title, and
 * the other tests cover the language picker at different clicking speeds, the player ID with and
 * without a server, and the way back from the credits.
 */
namespace Korvane.Tests.Journeys;

public class SettingsJourney
{
    /// <summary>
    /// InForce lists its values in this same order. The switch test compares by index, so a row
    /// added here needs its state added there.
    /// </summary>
    private static readonly string[] Rows =
        ["settings_music", "settings_sounds", "settings_vibration", "settings_reminders", "settings_quality"];

    /// <summary>
    /// The quality switch has two states, so a level above LOW counts as on.
    /// </summary>
    private static bool[] InForce =>
    [
        SoundManager.Instance.MusicIsEnabled,
        SoundManager.Instance.SfxIsEnabled,
        VibrationManager.Instance.IsVibrationEnabled,
        NotificationManager.IsEnabled,
        QualityManager.Level > QualityManager.QualityLevel.LOW,
    ];

    private static bool[] Shown => Array.ConvertAll(Rows, row => Widgets.IsVisible($"{row}/toggle-on"));

    [Fact]
    public void Each_switch_works_alone_and_is_remembered()
    {
        using var folder = new TempFolder();
        string data = folder.Path;
        foreach (bool turnOn in (bool[])[false, true])
        {
            Isolated.Run(() =>
            {
                using var game = InSettings(data);
                // The first pass expects five switches on and turns them off one by one; the
                // second expects them off, which shows they were remembered. After two clicks of
                // the first pass the states are off, off, on, on, on, so a click that moved a
                // neighbour's switch would show.
                bool[] expected = Array.ConvertAll(Rows, _ => !turnOn);
                foreach (var (index, row) in Rows.Index())
                {
                    Assert.Equal(expected, Shown);
                    Assert.Equal(expected, InForce);
                    game.ClickOn(row);
                    expected[index] = turnOn;
                }

                Assert.Equal(expected, InForce);
            });
        }
    }

    [Fact]
    public void The_language_changes_at_once_and_is_remembered()
    {
        using var folder = new TempFolder();
        string data = folder.Path;
        string chosen = Isolated.Run(() =>
        {
            using var game = InSettings(data);
            Assert.True(Widgets.IsVisible($"Version {Application.Version}"));

            // Emptied, since some languages share the word.
            World.Find<SettingsPanel>()!._appVersion.Text = "";
            game.ClickOn("settings_language/right");

            Assert.True(Widgets.IsVisible(LocalizationManager.Format("app_version", Application.Version)));
            Assert.False(Widgets.IsVisible("ENGLISH"));
            return World.Find<LanguageCycleList>()!._elementLabel!.Text;
        });

        Isolated.Run(() =>
        {
            using var game = InSettings(data);
            Assert.True(Widgets.IsVisible($"settings_language/{chosen}"));
        });
    }

    // Ordered by the languages' codes, not by their names: de, en_US, es, fr, it, ja, ko, pl, ptbr, ru, zhs, zht.
    private static readonly string[] Picker =
    [
        "DEUTSCH", "ENGLISH", "ESPAŃOL", "FRANÇAIS", "ITALIANO", "日本語", "한국어", "POLSKI", "PORTUGUÊS", "Русский",
        "中文简体", "中國傳統的",
    ];

    // From the quickest click there is, a frame down and straight on to the next, to a slow and careful hand.
    [Theory]
    [InlineData(HeadlessHost.FrameTime, 0f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.05f, 1.2f)]
    public void The_picker_steps_through_every_language_in_order_both_ways(float held, float between)
    {
        int count = Picker.Length;
        // Two laps each way, 24 steps forward and 24 back, so that the ends of the list are
        // crossed in both directions.
        int[] steps = [.. Enumerable.Repeat(1, 2 * count), .. Enumerable.Repeat(-1, 2 * count)];
        var expected = new List<string>();
        int at = Array.IndexOf(Picker, "ENGLISH");
        foreach (int step in steps)
        {
            // Adding count keeps the remainder from going negative: one step left of DEUTSCH, (0 -
            // 1 + 12) % 12 is 11, the last entry.
            at = (at + step + count) % count;
            expected.Add(Picker[at]);
        }

        List<string> shown = Isolated.Run(() =>
        {
            using var game = InSettings();
            Assert.True(Widgets.IsVisible("settings_language/ENGLISH"));
            // ToList runs the clicks here, before the using disposes the game; the lazy query
            // would otherwise start after that.
            return steps.Select(step =>
            {
                game.Click(Widgets.PointOn(Widgets.Find($"settings_language/{(step > 0 ? "right" : "left")}")), held);
                game.Run(between);
                string label = World.Find<LanguageCycleList>()!._elementLabel!.Text;
                Assert.Equal(label, LocalizationManager.GetLanguageText(LocalizationManager.CurrentLanguage));
                return label;
            }).ToList();
        });

        Assert.Equal(string.Join(",", expected), string.Join(",", shown));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_id_shows_only_when_logged_in(bool online) => Isolated.Run(() =>
    {
        // Declared first so that it is disposed last, after the game that may be joined to it.
        using var server = new TestServer();
        using var game = GameDriver.Launch(adjust: online ? server.Join : null);
        game.RunUntil(() => UserManager.Instance.IsLoggedIn == online);
        game.ClickWhenReady("Settings");

        game.WaitFor<SettingsPanel>();

        Assert.Equal(online, Widgets.IsVisible($"Player ID: {UserManager.Instance.UserId}"));
    });

    [Fact]
    public void Escape_leads_from_the_credits_back_to_the_title_a_screen_at_a_time() => Isolated.Run(() =>
    {
        using var game = InSettings();
        game.ClickOn("settings_show");
        game.WaitFor<CreditsPanel>();
        game.Press(Key.Escape);
        game.WaitFor<SettingsPanel>();
        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.IsType<IntroPanel>(Steps.Top);
    });

    private static GameDriver InSettings(string? data = null)
    {
        var game = GameDriver.Launch(data);
        game.ClickWhenReady("Settings");
        game.WaitFor<SettingsPanel>();
        return game;
    }
}
