using Korvane.Engine.Animation;
using Korvane.Engine.Audio;
using Korvane.Engine.Particles;
using Korvane.Engine.Physics;
using Korvane.Engine.Tweening;
using Korvane.Engine.UI;

namespace Korvane.Engine;

/// <summary>One frame of the world, in order. The host calls it and then draws.</summary>
public static class FrameLoop
{
    // After a stall the game slows down instead of jumping ahead of the player.
    private const float LongestPlayedFrame = 0.1f;
    private const int MostPhysicsSteps = 8;

    private static double _unsteppedTime;

    /// <summary>Raised at every step of the host, also while the game is in the background.</summary>
    public static event Action? Stepping;

    /// <summary>
    /// An opaque loading screen is up. Nobody is playing, so a slow frame counts in full towards a wait.
    /// </summary>
    public static bool IsLoading { get; set; }

    private static float LongestFrame => IsLoading ? 1 : LongestPlayedFrame;

    public static void Step(float realSeconds)
    {
        Log.Guard(Stepping);
        Overlay.ChangeOver();
        if (Application.IsInBackground)
        {
            return;
        }

        if (Overlay.HasTakenOver)
        {
            StepOverlay(realSeconds);
        }
        else
        {
            StepGame(realSeconds);
        }
    }

    private static void StepGame(float realSeconds)
    {
        MainThread.RunPosted();
        Time.Advance(MathF.Min(realSeconds, LongestFrame));
        Input.BeginFrame();
        PointerRouter.Step();

        SceneLoader.Step();
        Scheduler.RunStarts();
        StepPhysics();

        Scheduler.Updates.Run();
        Routines.Step();
        Invocations.Step();
        Tween.StepAll();

        // Whatever this frame has spawned starts before it is first drawn.
        Scheduler.RunStarts();
        Animator.StepAll();
        Scheduler.LateUpdates.Run();
        LayoutRule.ApplyAll();
        AudioSystem.Step(realSeconds);
        ParticleSystem.StepAll();

        Routines.StepEndOfFrame();
        World.DestroyDoomed();
    }

    private static void StepOverlay(float realSeconds)
    {
        Time.StandStill(MathF.Min(realSeconds, LongestFrame));
        Input.BeginFrame();
        PointerRouter.Step();
        Scheduler.RunStarts();
        Scheduler.Updates.Run();
        Tween.StepAll();
        Animator.StepAll();
        Scheduler.LateUpdates.Run();
        LayoutRule.ApplyAll();
    }

    private static void StepPhysics()
    {
        float frameDelta = Time.Delta;
        if (frameDelta <= 0 || Time.FixedStep <= 0)
        {
            return;
        }

        float step = Time.FixedStep;
        _unsteppedTime = Math.Min(_unsteppedTime + frameDelta, step * MostPhysicsSteps);
        Time.Delta = step;
        for (; _unsteppedTime >= step * 0.999; _unsteppedTime -= step)
        {
            Scheduler.PhysicsSteps.Run();
            Triggers.Step();
        }

        Time.Delta = frameDelta;
    }
}
