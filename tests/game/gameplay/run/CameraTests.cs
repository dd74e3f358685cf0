/*
 * Checks that the camera does not jump when a run starts from the booster screen, and that it
 * keeps the dolphin framed during a leap. The framing is asserted inside the RunUntil condition,
 * so it is tested throughout the leap and not just at its end.
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class CameraTests
{
    [Fact]
    public void The_camera_starts_without_a_jolt_and_keeps_the_dolphin_on_the_left_through_a_leap() => Isolated.Run(() =>
    {
        using var game = Launch();
        GameMaster.Instance.GameOver();
        GameMaster.Instance.ShowBoosters();
        game.Run(1);
        var waiting = Camera.Main.Transform.Position;
        game.StartRun();
        Assert.Equal(0, Vector3.Distance(waiting, Camera.Main.Transform.Position), 0.01f);

        game.Press(Key.Space, 1);
        game.RunUntil(() =>
        {
            var onScreen = Camera.Main.WorldToViewportPoint(Dolphin.positionCached);
            Assert.InRange(onScreen.X, 0.13f, 0.22f);
            Assert.InRange(onScreen.Y, 0.25f, 0.85f);
            return Dolphin.isSwimming;
        });
        // Shows that the loop followed a real leap and did not end at once in the water.
        Assert.True(PlayerScoreComponent.Instance.HighestJump > 3);
    });
}
