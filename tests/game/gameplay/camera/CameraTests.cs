/*
 * Follows the dolphin through real leaps and checks where things land in the picture, in viewport
 * coordinates from 0 to 1. The assertions sit inside the RunUntil conditions, so they are repeated
 * until the dolphin swims again.
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class CameraTests
{
    [Fact]
    public void The_camera_starts_each_run_at_its_start_and_keeps_a_leaping_dolphin_on_the_left() => Isolated.Run(() =>
    {
        using var game = Launch();
        GameMaster.Instance.GameOver();
        GameMaster.Instance.ShowBoosters();
        game.Run(1);
        var placed = new List<Vector2>();
        // Subscribed before the run starts, to catch the camera at the moment of the event, before
        // later frames move it.
        GameMaster.GameStarted.Add(() => placed.Add(Camera.Main.Transform.LocalPosition.AsVector2()));
        game.StartRun();
        Assert.Equal([new Vector2(5, 1.5f - Tuning.Current.targetSwimmingDepth)], placed);

        game.Press(Key.Space, 1);
        game.RunUntil(() =>
        {
            var onScreen = Camera.Main.WorldToViewportPoint(Dolphin.positionCached);
            Assert.InRange(onScreen.X, 0.13f, 0.22f);
            Assert.InRange(onScreen.Y, 0.25f, 0.85f);
            return Dolphin.isSwimming;
        });
        // Guards against an empty check: had the dolphin never left the water, the loop would have
        // ended at once.
        Assert.True(PlayerScoreComponent.Instance.HighestJump > 3);
    });

    [Fact]
    public void The_lane_stays_in_the_picture_through_the_highest_leap() => Isolated.Run(() =>
    {
        using var game = Launch();
        var hazard = Put("Crab", 25);
        var model = hazard.GetInChildren<SkinnedMeshRenderer>()!;

        game.Press(Key.Space, 0.8f);
        game.RunUntil(() =>
        {
            Assert.InRange(Camera.Main.WorldToViewportPoint(model.Transform.Position).Y, 0.03f, 0.4f);
            return Dolphin.isSwimming;
        });

        Assert.Equal(9, PlayerScoreComponent.Instance.HighestJump);
        // The crab and its model must not have been moved to keep them in view.
        Assert.Equal((Lane, Lane), (hazard.Transform.Position.Y, model.Transform.Position.Y));
    });
}
