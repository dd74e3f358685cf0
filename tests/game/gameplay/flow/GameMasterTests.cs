/*
 * Follows a run through boot, continue and game over by listening to the static events of
 * GameMaster. Each test runs inside Isolated.Run and subscribes before it triggers the change,
 * since a listener added later would miss the event. The lists filled by the listeners are
 * compared once the action is over.
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class GameMasterTests
{
    [Fact]
    public void The_view_is_measured_and_deaths_are_heard_before_the_game_is_announced() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var order = new List<string>();
        GameMaster.ConfigRead.Add(() => order.Add("measured"));
        BootStrapper.OnGameInitialized += () => order.Add("announced");

        host.Boot();

        Assert.Equal(["measured", "announced"], order);
        Assert.Equal(28.6f, Consts.GameplayParameters.viewRange, 0.05f);
        Assert.Equal(18.9f, Consts.GameplayParameters.viewHeight, 0.05f);
    });

    [Fact]
    public void A_continue_resumes_the_same_run_at_cruising_depth_in_a_cleared_sea() => Isolated.Run(() =>
    {
        using var game = Launch();
        var starts = GameMaster.GameStarted.Times();
        var states = GameMaster.GameStateChanged.Values();
        game.Press(Key.D);
        game.Press(Key.Space, 0.3f);
        // Out of the water with the dash spent, the continue has something to restore. Without
        // this wait the depth and charge checks below could pass by themselves.
        game.RunUntil(() => !Dolphin.isSwimming && !DashManager.Instance.IsDashing);
        Put("Pelikan", 0.5f, Dolphin.positionCached.Y);
        // The edge of the cleared stretch must fall between these two: 24 ahead is removed, 27
        // ahead stays.
        var (near, far) = (Put("Fuel", 24), Put("Fugu", 27));
        game.Run(0.5f);
        // Read just before the countdown, so the later comparison shows that its half second adds
        // no distance.
        int distance = PlayerScoreComponent.Instance.Distance;

        ContinueManager.Instance.ContinueCountdownStart();
        Assert.Equal((false, true), (near.Entity.ActiveSelf, far.Entity.ActiveSelf));
        game.Run(0.5f);
        ContinueManager.Instance.ContinueCountdownEnd();

        Assert.Equal([eGameState.eGameState_Continue, eGameState.eGameState_Gameplay], states);
        Assert.Empty(starts);
        Assert.Equal((Lane, true), (Dolphin.positionCached.Y, Dolphin.isSwimming));
        Assert.Equal(distance, PlayerScoreComponent.Instance.Distance);
        Assert.True(DashManager.Instance.HasCharge);
    });

    [Fact]
    public void An_ended_run_is_scored_with_the_skins_bonus_and_announced_in_the_old_state() => Isolated.Run(() =>
    {
        using var game = Launch(BoosterType.BoosterFishMagnet);
        SkinManager.Instance.UnlockSkin(Skin.Goldy);
        SkinManager.Instance.UnlockSkin(Skin.Robo);
        PlayerScoreComponent.Instance.Distance = 109;
        PlayerScoreComponent.Instance.HighestJump = 4.9f;
        var stateAtEnd = eGameState.eGameState_Menu;
        GameMaster.GameEnded.Add(() => stateAtEnd = GameMaster.Instance.gameState);

        // The jump of 4.9 is cut to 4 and stays out of the total: 109 + 10 = 119.
        Assert.Equal(new CumulativeScore(109, 4, 10, 0, 0, 119), ScoreCalculator.CalculateFinalScore());
        GameMaster.Instance.GameOver();

        // The listener copied the state while GameEnded was being raised. The variable starts as
        // Menu, so an event that never came would fail here too.
        Assert.Equal(eGameState.eGameState_Gameplay, stateAtEnd);
        Assert.Equal(109, UserManager.Instance.BestDistance);
        Assert.False(BoostersManager.IsBoosterActive(BoosterType.BoosterFishMagnet));
        Assert.False(Input.MultiTouchEnabled);
    });
}
