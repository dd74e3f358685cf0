/*
 * Checks the pause screen: which events it raises and logs, and which skin it shows. Both tests
 * pause a run and read the result from the event list, the log or the portrait.
 */
using static Korvane.Tests.Interface.ScreenRig;

namespace Korvane.Tests.Interface;

public class PauseScreenTests
{
    private static Sprite? Portrait => World.Find<WornSkinIcon>()!.Require<Image>().Sprite;

    [Fact]
    public void Each_pause_is_told_once_and_leaving_logs_the_quit_once_the_run_has_ended() => Isolated.Run(() =>
    {
        using var game = InRun();
        var heard = new List<string>();
        // Noting the flag inside the handler shows that the game already counts as paused when
        // listeners are told.
        PausePanel.GamePaused.Add(() => heard.Add($"paused {PauseManager.IsPaused}"));
        PausePanel.GameResumed.Add(() => heard.Add("resumed"));

        game.Pause();
        game.ClickWhenReady("pause_resume");
        game.Run(1);
        game.Pause();
        game.ClickWhenReady("pause_leave");

        // Leaving raises the resumed event as well, hence the second one.
        Assert.Equal(["paused True", "resumed", "paused True", "resumed"], heard);
        Assert.Equal((false, false), (PauseManager.IsPaused, GameMaster.IsPlaying));
        Assert.IsType<GameOverPanel>(Steps.Top);
        var names = game.EventNames();
        Assert.Equal(1, names.Count(name => name == "level_quit"));
        // The quit must be logged after the final score and the last screen visit.
        Assert.True(names.IndexOf("level_quit") > names.LastIndexOf(SpecificEvents.FINAL_SCORE));
        Assert.True(names.IndexOf("level_quit") > names.LastIndexOf("screen_visit"));
    });

    [Theory]
    [InlineData(Skin.Default)]
    [InlineData(Skin.ElDiablo)]
    public void The_pause_screen_shows_the_skin_being_worn(Skin skin) => Isolated.Run(() =>
    {
        using var game = InRun();
        SkinManager.Instance.EquipSkin(skin);
        game.Pause();
        Assert.Same(SpriteDictionary.GetById(skin.ToString()), Portrait);
    });
}
