namespace Korvane.PelorinRush.Driver;

/// <summary>How a plan would turn out, going by what the bot has seen and by its feel for the dolphin.</summary>
/// <param name="Crash">The first hazard that the dolphin would hit, and <paramref name="CrashFrame"/> when.</param>
internal readonly record struct Foresight(float Worth, SceneObject? Crash, int CrashFrame)
{
    private const float FrameTime = HeadlessHost.FrameTime;
    private const int Frames = Plan.Frames + 30;
    private const float HalfSpine = 0.85f;
    private const float Girth = 0.5f;

    // The berth that it likes to give a hazard, since its fingers are not exact.
    private const float Berth = 1;

    public static Foresight Of(Plan plan, List<Sighting> ahead, Stunt stunt, Predicate<SceneObject> isQuarry)
    {
        var dolphin = new Ghost(PlayerMovementComponent.Instance);
        Span<float> closest = stackalloc float[ahead.Count];
        closest.Fill(Berth);
        float worth = -0.15f * plan.Presses;
        float edgeOfView = Eyes.ViewAtLane().Max.X;

        for (int frame = 0; frame < Frames; frame++)
        {
            dolphin.Step(plan.IsHeldAt(frame));

            worth -= CostOfHeight(dolphin.Position, edgeOfView);
            worth -= stunt == Stunt.StayingUnder && dolphin.Position.Y > -0.5f ? 5 : 0;
            for (int i = 0; i < ahead.Count && frame % 2 == 0; i++)
            {
                closest[i] = MathF.Min(closest[i], Clearance(dolphin, ahead[i].After((frame + 1) * FrameTime)));
                if (closest[i] < 0 && ahead[i].IsHazard)
                {
                    bool isPrey = stunt == Stunt.Smashing && ahead[i].Object.YieldsToDash
                        && isQuarry(ahead[i].Object) && DashManager.Instance.HasCharge;
                    return new Foresight(isPrey ? worth + 20 : frame - 1000, ahead[i].Object, frame);
                }
            }
        }

        for (int i = 0; i < ahead.Count; i++)
        {
            worth += WorthOf(ahead[i], closest[i], stunt);
        }

        return new Foresight(worth, null, 0);
    }

    // A leap can't be steered, so it must pay; and one that will come down in unknown sea is a gamble.
    private static float CostOfHeight(Vector2 dolphin, float edgeOfView) =>
        0.0005f * (dolphin.Y + 7) + (dolphin.Y > 0 ? 0.01f : 0)
        + (dolphin.X > edgeOfView ? 0.012f * MathF.Max(0, dolphin.Y + 3) : 0);

    private static float Clearance(in Ghost dolphin, in Sighting thing)
    {
        if (MathF.Abs(thing.Centre.X - dolphin.Position.X) > thing.HalfSize.X + HalfSpine + Girth + Berth)
        {
            return Berth;
        }

        var toNose = dolphin.Heading * HalfSpine;
        float ends = MathF.Min(
            thing.DistanceTo(dolphin.Position + toNose), thing.DistanceTo(dolphin.Position - toNose));
        return MathF.Min(ends, thing.DistanceTo(dolphin.Position)) - Girth;
    }

    private static float WorthOf(in Sighting thing, float clearance, Stunt stunt) => thing.Object switch
    {
        GoldRushShard => clearance < -0.3f ? 8 : 0,
        Pickup => clearance < -0.2f ? 1 : 0,
        _ when stunt == Stunt.Brushing && clearance is > 0.5f and < 0.9f => 10,
        _ => -25 * (Berth - clearance) * (Berth - clearance),
    };
}
