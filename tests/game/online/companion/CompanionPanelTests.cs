/*
 * Plays the companion panel as a visitor would, with clicks and keys going in and host messages
 * arriving, and compares the commands sent and the texts shown. CompanionDriver runs both ends in
 * one isolated session, and the static helpers at the end read the visible view, its figures and
 * its score rows. Much of the first test builds on earlier steps: the score sent before the link
 * is cut is the one ranked after it returns. The remaining tests cover the label's pulse, running
 * in the background and the window's configuration file.
 */
using static Korvane.Common.LocalizationManager;

namespace Korvane.Tests.Online;

public class CompanionPanelTests
{
    /// <summary>
    /// A point away from the buttons: a click here yields input commands and no language change.
    /// </summary>
    private static readonly Vector2 OpenWater = new(60, 450);

    [Fact]
    public void A_host_and_a_panel_exchange_every_key_and_both_commands_through_a_disconnect() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var panel = new CompanionDriver(folder.Path);

        var language = SupportedLanguages[^1];
        panel.ClickOn(language.ToString());
        Assert.Equal([("language_changed", (int)language)], panel.TakeCommands());
        Assert.Equal(language, World.FindAll<LanguageButton>().Single(button => button._hover.ActiveSelf)._language);
        panel.Click(OpenWater);
        Assert.Equal([("input", 1), ("input", 1), ("input", 0)], panel.TakeCommands());

        panel.Send(("start", 0), ("weather", 3));
        Assert.Equal(["StartView"], Views());
        panel.Send(("initGame", 0), ("score", 50.9f), ("jump", 1.6f), ("energy", 0.759f));
        Assert.Equal(["RunView"], Views());
        // Score and energy are cut, not rounded: 50.9 shows as 50M and 0.759 as 75%.
        Assert.Equal(["50M", "1.6M", "75%"], Figures());

        panel.Host.StopServer();
        panel.Run(12);
        // With the server down the key press has nowhere to go, so it must end in a log entry and
        // not an exception.
        panel.Press(Key.Escape);
        Assert.Equal("NetworkLink: Not connected!", panel.Logged[^1].Message);
        panel.Host.StartServer();
        panel.WaitForLink();

        panel.Send(("gameOver", 0));
        // The run's own figure counts up from 0, as the check for "7. 0M *" further down shows, so
        // it needs a second to settle.
        panel.Run(1);
        Assert.Equal(["TopListsView"], Views());
        // The first three rows are the best runs and the fourth is the run just played. A run that
        // is itself in the top three therefore appears twice, marked both times.
        Assert.Equal(["1. 57M", "2. 53M", "3. 50M *", "3. 50M *"], Rows("Distances"));
        Assert.Equal(["1. 1.9M", "2. 1.7M", "3. 1.6M *", "3. 1.6M *"], Rows("Jumps"));

        panel.Send(("restart", 0));
        Assert.Equal(["StartView"], Views());
        panel.ClickOn("play");
        Assert.Equal([("input", 1), ("input", 1), ("input", 0)], panel.TakeCommands());
        panel.Press(Key.Space);
        Assert.Equal([("input", 1)], panel.TakeCommands());
        panel.Press(Key.Escape);
        Assert.Equal([("input", 0)], panel.TakeCommands());
        panel.Send(("initGame", 0));
        Assert.Equal(["0M", "0.0M", "100%"], Figures());

        // Seventh, so the first run was entered once although the link was made twice.
        panel.Send(("score", 10), ("gameOver", 0));
        Assert.Equal("7. 0M *", Rows("Distances")[^1]);
        panel.Run(1);
        Assert.Equal(["1. 57M", "2. 53M", "3. 50M", "7. 10M *"], Rows("Distances"));
    });

    [Fact]
    public void The_jump_label_returns_to_its_size_after_pulses_that_overlap() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var panel = new CompanionDriver(folder.Path);
        var label = PanelInputManager.Instance._panelIngame._highJump.Transform;

        panel.Send(("initGame", 0), ("jump", 1));
        panel.Run(0.4f);
        Assert.InRange(label.LocalScale.X, 1.2f, 1.25f);
        // Sent while the first pulse still has the label enlarged. A pulse that took the current
        // size as its resting size would leave the label too big for good.
        panel.Send(("jump", 2));
        panel.Run(1.1f);

        Assert.Equal(Vector3.One, label.LocalScale);
    });

    [Fact]
    public void The_panel_goes_on_without_the_focus_and_leaves_the_game_s_save_alone()
    {
        using var folder = new TempFolder();
        var data = folder.Path;

        Isolated.Run(() =>
        {
            using var host = new HeadlessHost(data, options => options with { Companion = true, WorkingFolder = data });
            CompanionBoot.Start();
            // Frames must go on being counted in the background, hence the exact 5 below.
            Application.SetBackground(true);
            host.Step(5);
            Assert.Equal(5, Time.FrameCount);
        });

        // Checked after the session has ended, so a file written while shutting down would be
        // found too.
        Assert.Empty(Directory.GetFiles(data));
    }

    /// <summary>
    /// With height 1000 and paddings of 0.25, 250 is taken off at either end, leaving 500 at offset
    /// 250. Paddings of 0.1 and 0.05 leave 850, which falls just short in floating point and is cut
    /// to 849. An unknown key is no error, but "0,5" is one and ends the reading: the width 800 and
    /// its offset 0.5 * 800 = 400 stand, while the height after it is ignored.
    /// </summary>
    [Theory]
    [InlineData("screenResolutionY:1000|screenPaddingTop:0.25|screenPaddingBot:0.25|volume:x", "1920x500+0+250", 0)]
    [InlineData("screenResolutionY:1000|screenPaddingTop:0.1|screenPaddingBot:0.05", "1920x849+0+100", 0)]
    [InlineData(
        "screenResolutionX: 800|screenPositionX:0.5|screenPaddingTop:0,5|screenResolutionY:1", "800x1080+400+0", 1)]
    [InlineData("screenResolutionX", "1920x1080+0+0", 1)]
    [InlineData(null, "1920x1080+0+0", 1)]
    public void The_configuration_places_the_window_as_far_as_it_can_be_read(string? lines, string place, int errors) =>
        Isolated.Run(() =>
        {
            using var folder = new TempFolder();
            if (lines is not null)
            {
                File.WriteAllLines(folder.Combine("inputConfig.txt"), lines.Split('|'));
            }

            var asked = "";
            // Both handlers must be in place before the driver is made, since the file is read as
            // the panel starts. Joining the answers in one string also checks their order and that
            // neither comes twice.
            Application.WindowSizeRequested += (width, height) => asked += $"{width}x{height}";
            PanelInputManager.OffsetChanged.Add(offset => asked += $"+{offset.X}+{offset.Y}");
            using var panel = new CompanionDriver(folder.Path);

            Assert.Equal(place, asked);
            Assert.Equal(errors, panel.Logged.Count(entry => entry.Message.StartsWith("FAILED TO READ CONFIG: ")));
        });

    private static string[] Views() => Array.FindAll(["StartView", "RunView", "TopListsView"], Widgets.IsVisible);

    /// <summary>
    /// The views' numbers begin with a digit and their captions do not, which is enough to tell
    /// them apart.
    /// </summary>
    private static List<string> Figures() => Widgets.VisibleTexts().FindAll(text => char.IsDigit(text[0]));

    private static List<string> Rows(string list) => Widgets.Find(list).GetAllInChildren<Highscore>()
        .ConvertAll(row => $"{row._order.Text} {row._value.Text}{(row._background.ActiveSelf ? " *" : "")}");
}
