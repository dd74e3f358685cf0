/*
 * Checks how presses and distance drive the dolphin: the height of a leap by the length of the
 * press, the speed curve, and which touches and keys get through. The tests send simulated input
 * or tutorial events, then read the dolphin's state or the events heard.
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class MovementTests
{
    [Fact]
    public void Leaps_peak_on_the_grid_somersault_and_if_high_end_in_slow_motion() => Isolated.Run(() =>
    {
        using var game = Launch();
        var somersaults = DolphinAnimationEvents.SomersaultDone.Times();
        (float Hold, float Peak, int Somersaults, bool Slows)[] leaps =
            [(0.1f, -3.5f, 0, false), (0.3f, 6, 2, false), (0.6f, 18, 4, true)];

        foreach (var leap in leaps)
        {
            // One counter serves the three leaps, so it has to be emptied before each.
            somersaults.Clear();
            game.Press(Key.Space, leap.Hold);
            (float top, float slowest) = (Lane, 1);
            // The condition also gathers the extremes as it is polled. It waits for normal time as
            // well as for the lane, so that slow motion does not leak into the next leap. The
            // check on velocity keeps it from ending while the dolphin is still rising from the
            // lane.
            game.RunUntil(() =>
            {
                (top, slowest) = (MathF.Max(top, Dolphin.positionCached.Y), MathF.Min(slowest, Time.Scale));
                return Dolphin.velocityY <= 0 && Dolphin.positionCached.Y < Lane + 0.01f && Time.Scale == 1;
            });

            Assert.Equal(leap.Peak, top, 0.5f);
            Assert.Equal((leap.Somersaults, leap.Slows), (somersaults.Count, slowest < 0.2f));
        }

        // The highest leap peaks near 18 units, and two units make a metre.
        Assert.Equal(9, PlayerScoreComponent.Instance.HighestJump);
    });

    [Fact]
    public void Speed_follows_its_curve_less_a_skins_share_and_waits_for_the_tutorial() => Isolated.Run(() =>
    {
        using var game = Launch();
        float[] distances = [0, 1, 1000];
        Assert.Equal([1, 1, 3], distances.Select(metres => MathF.Round(Dolphin.GetAcceleration(metres), 3)));

        TutorialManager.TutorialEvent.Invoke("DisableAcceleration");
        float frozen = Dolphin.GetAcceleration(Dolphin.Metres);
        game.Run(5);
        TutorialManager.TutorialEvent.Invoke("EnableAcceleration");
        // The distance has grown in the meantime but the acceleration has not: the curve goes on
        // from where it stopped and does not catch up.
        Assert.Equal(frozen, Dolphin.GetAcceleration(Dolphin.Metres), 0.001f);

        game.StartAnotherRun();
        Wear(BoosterType.SkinBonusSlowDown, 0.25f);
        // The skin takes its quarter from the gain above 1, not from the whole: 1 + 2 * 0.75 =
        // 2.5, where 3 * 0.75 would be 2.25.
        Assert.Equal(2.5f, Dolphin.GetAcceleration(1000), 0.001f);
    });

    [Fact]
    public void The_halves_of_the_screen_and_their_keys_work_only_when_switched_on_and_uncovered() => Isolated.Run(() =>
    {
        using var game = Launch();
        var heard = new List<string>();
        GameplayInput.InputLeftStarted.Add(() => heard.Add("left"));
        GameplayInput.InputLeftEnded.Add(() => heard.Add("/left"));
        GameplayInput.InputRightStarted.Add(() => heard.Add("right"));
        GameplayInput.InputRightEnded.Add(() => heard.Add("/right"));

        // 799 and 800 are the neighbouring pixels on either side of the boundary.
        game.Click(new Vector2(799, 450));
        // W stays down through the steps below and is released only under the cover.
        Input.Post(InputEvent.KeyDown(Key.W));
        game.Step();
        game.Click(new Vector2(800, 450));
        GameplayInput.Instance.InputRightEnabled = false;
        game.Press(Key.Shift);

        var cover = Canvas.Create("Cover", sortOrder: 1000);
        var scrim = cover.AddWidget("Scrim");
        scrim.RectTransform.Stretch();
        scrim.Add(new Image { BlocksPointer = true });
        World.Add(cover);
        Input.Post(InputEvent.KeyUp(Key.W));
        game.Press(Key.Space);

        // The disabled Shift and the covered Space add nothing. The release of W is heard even
        // under the cover, for otherwise its press would never end.
        Assert.Equal(["left", "/left", "left", "right", "/right", "/left"], heard);
    });

    [Fact]
    public void No_press_counts_before_the_first_run() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        var dashes = DashManager.DashStarted.Times();
        var spot = new Vector2(1200, 450);

        // Calls the handler directly, on the half of the screen that dashes, so that whatever lies
        // over it before the run cannot swallow the press.
        GameplayInput.Instance.OnPointerDown(new PointerEvent(0, spot, spot));
        game.StartRun();

        Assert.Empty(dashes);
        Assert.False(DashManager.Instance.IsDashing);
    });

}
