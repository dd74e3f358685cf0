/*
 * Builds the dolphin's clips from curves over a progress that runs from 0 to 1; DolphinGraph turns
 * them into states. The private extensions pose several bones at once, and a move stacks the ones
 * it needs. The somersaults go through Lap, with turn and curl curves that let the first, middle
 * and last lap join without a jump. Part names must match those in DolphinShape.Bones, and a
 * looping clip has to end in the pose it starts from.
 */
using static Korvane.PelorinRush.Scenes.Motion;
using Events = Korvane.PelorinRush.DolphinAnimationEvents;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The dolphin's moves, with the sounds and somersaults that they announce.</summary>
internal static class DolphinClips
{
    /// <summary>The player's animation sets its speed so that laps of this length fill a leap.</summary>
    private const float LapSeconds = 3.3f;

    /// <summary>
    /// Five whole beats bring each wave back to its starting value, so the loop closes; one beat
    /// takes 4.4 / 5 = 0.88 seconds.
    /// </summary>
    public static Clip Swim() => new Clip("Swim", 4.4f) { Loops = true }
        .Beating(beats: 5, strength: 1)
        .Rock(Skeleton.Root, (5, 0, 0))
        .Blink("eyes", at: 0.62);

    public static Clip Hop() => new Clip("Hop", LapSeconds)
        .Beating(beats: 3, strength: 0.6)
        .Curled(t => Bump(t, 0, 1.1))
        .FlippersOut(t => 25 * Bump(t, 0, 1))
        .At<Events>(0, events => events.LowJumpSound());

    public static Clip OnlySomersault() => Lap("OnlySomersault", t => Rise(t, 0.05, 0.88), t => Bump(t, 0, 0.95))
        .At<Events>(0, events => events.HighJumpSound())
        .At<Events>(0.75f, events => events.Somersault());

    /// <summary>
    /// The pace of t * t * (2 - t) is 4t - 3t², which goes from 0 to 1: the turn starts from rest
    /// and ends as fast as the steady middle lap. The curl is full from halfway on, as the middle
    /// lap holds it.
    /// </summary>
    public static Clip FirstSomersault() => Lap("FirstSomersault", t => t * t * (2 - t), t => Rise(t, 0, 0.5))
        .At<Events>(0, events => events.HighJumpSound())
        .At<Events>(1, events => events.LoopEnded());

    public static Clip MiddleSomersault() => Lap("MiddleSomersault", t => t, _ => 1, loops: true)
        .At<Events>(1, events => events.LoopEnded());

    public static Clip LastSomersault() => Lap("LastSomersault", SlowingDown, t => 1 - Rise(t, 0.3, 0.8))
        .At<Events>(0.2f, events => events.DolphinSound())
        .At<Events>(0.7f, events => events.Somersault());

    public static Clip Dash() => new Clip("Dash", 0.55f)
        .Streamlined(t => Bump(t, -0.3, 1.1))
        .Beating(beats: 3, strength: 0.5)
        .Turn(Skeleton.Root, t => Vector3.UnitX * 360 * Rise(t, 0, 0.95))
        .At<Events>(0, events => events.PlayAccelerationSound());

    public static Clip HeadStart() => new Clip("HeadStart", 0.6f) { Loops = true }
        .Streamlined(_ => 1)
        .Beating(beats: 3, strength: 0.5)
        .Turn(Skeleton.Root, t => Vector3.UnitX * 360 * t);

    /// <summary>
    /// The roll, t * (2 - t), has no speed left at the end, so two full turns slow to a stop; 540
    /// of the 720 degrees are done halfway. The eyes widen briefly, then stay at 1 - 0.88 = 0.12 of
    /// their height.
    /// </summary>
    public static Clip Death() => new Clip("Death", 3)
        .Scale(Skeleton.Root, t => Vector3.One + new Vector3(-0.35f, 0.25f, 0.25f) * Bump(t, -0.02, 0.1))
        .Turn(Skeleton.Root, t => new Vector3(0, 25 * Rise(t, 0, 0.2), 720 * t * (2 - t)))
        .Scale("eyes", t => new Vector3(1, 1 + 0.4f * Bump(t, -0.05, 0.12) - 0.88f * Rise(t, 0.08, 0.12), 1))
        .Curled(t => Wave(t, 0.5, beats: 6) - 0.4f)
        .FlippersOut(t => 15 + Wave(t, 30, beats: 12));

    public static Clip Return() => new Clip("Return", 2.5f)
        .Beating(beats: 6, strength: 1.3)
        .Turn(Skeleton.Root, t => Vector3.UnitX * 360 * Rise(t, 0.6, 0.95))
        .At<Events>(0.6f, events => events.DolphinSound());

    private static Clip Lap(string name, Func<float, float> turn, Func<float, float> curl, bool loops = false) =>
        new Clip(name, LapSeconds) { Loops = loops }
            .Turn(Skeleton.Root, t => Vector3.UnitZ * -360 * turn(t))
            .Curled(t => 1.5f * curl(t))
            .FlippersOut(t => 20 * curl(t));

    // Starts at the pace of the lap before and is level a little before the water.
    private static float SlowingDown(float t)
    {
        // The share stops at 1 from t = 0.9, which holds the body level for the rest of the clip.
        var share = MathF.Min(t / 0.9f, 1);
        // At t = 0.45 the share is 0.5 and the result 0.5 + 0.25 * 0.5 = 0.625, or 225 degrees.
        return share + share * share * (1 - share);
    }

    /// <summary>A wave that runs down the spine and grows towards the flukes.</summary>
    private static Clip Beating(this Clip clip, int beats, double strength) => clip
        .Bob(Skeleton.Root, (0, 0.045 * strength), beats, lag: 0.1)
        .Rock("head", (0, 0, -3 * strength), beats, lag: -0.1)
        .Rock("back", (0, 0, 5 * strength), beats)
        .Rock("waist", (0, 0, 10 * strength), beats, lag: 0.1)
        .Rock("stock", (0, 0, 13 * strength), beats, lag: 0.2)
        .Rock("flukes", (0, 0, 16 * strength), beats, lag: 0.32)
        .FlippersOut(t => Wave(t, 13 * strength, beats, lag: 0.3))
        .Rock("nearWing", (24, 0, 0), beats)
        .Rock("farWing", (-24, 0, 0), beats);

    /// <summary>
    /// Head and tail bend opposite ways. The angles from back to flukes sum to 50 degrees at a curl
    /// of 1, and to 75 in a Lap, which goes up to 1.5.
    /// </summary>
    private static Clip Curled(this Clip clip, Func<float, float> curl) => clip
        .Turn("head", t => Vector3.UnitZ * -12 * curl(t))
        .Turn("back", t => Vector3.UnitZ * 10 * curl(t))
        .Turn("waist", t => Vector3.UnitZ * 15 * curl(t))
        .Turn("stock", t => Vector3.UnitZ * 15 * curl(t))
        .Turn("flukes", t => Vector3.UnitZ * 10 * curl(t));

    /// <summary>
    /// The signs differ because the flippers mirror each other across z, which reverses a turn
    /// about x.
    /// </summary>
    private static Clip FlippersOut(this Clip clip, Func<float, float> degrees) => clip
        .Turn("nearFlipper", t => Vector3.UnitX * degrees(t))
        .Turn("farFlipper", t => Vector3.UnitX * -degrees(t));

    /// <summary>
    /// Both flippers take the same sign here, since mirroring across z leaves a turn about z as it
    /// is.
    /// </summary>
    private static Clip Streamlined(this Clip clip, Func<float, float> amount) => clip
        .Scale(Skeleton.Root, t => Vector3.One + new Vector3(0.18f, -0.12f, -0.12f) * amount(t))
        .Turn("nearFlipper", t => Vector3.UnitZ * -35 * amount(t))
        .Turn("farFlipper", t => Vector3.UnitZ * -35 * amount(t));
}
