/*
 * Checks components that move their entity by themselves: floating on waves, turning, and sinking
 * while fading. No run is launched: Place puts a bare entity into the world of a headless host,
 * the host advances the clock, and the transform is compared with worked figures.
 */
namespace Korvane.Tests.Gameplay;

public class MotionTests
{
    [Fact]
    public void A_rider_floats_at_its_height_and_leans_with_the_first_wave() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // With time stopped, the single step meets the waves at a fixed moment, so the heights
        // below are constants.
        Time.Scale = 0;
        var plain = Place(new OnTheWater3 { height = 1 }, x: 0);
        var onward = Place(new OnTheWater3(), x: 3);
        var waves = onward.Require<OnTheWater3>();
        // A different component with the same waves, at -3 instead of 3, must float at the same
        // height.
        var mirrored = Place(
            new OnTheWater2 { _wavesStrength = waves._wavesStrength, _wavesLength = waves._wavesLength }, x: -3);

        host.Step();

        Assert.Equal(1, plain.Position.Y);
        // The ratio is the tilt of the up vector. Leaning 0.125 to the left means that the water
        // rises to the right at this spot.
        Assert.Equal(-0.125f, plain.Up.X / plain.Up.Y, 0.0001f);
        Assert.Equal(0.533f, onward.Position.Y, 0.001f);
        Assert.Equal(onward.Position.Y, mirrored.Position.Y);
    });

    [Fact]
    public void A_spin_is_steady_until_switched_off_and_a_wander_keeps_within_bounds() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var spinner = Place(Turning(isConstant: true, 90, 90));
        var wanderer = Place(Turning(isConstant: false, 45, 90));

        host.Run(2.5f);
        spinner.Entity.SetActive(false);
        float earlier = wanderer.EulerAngles.Z;
        host.Run(2);

        // 90 degrees a second for 2.5 seconds make 225. Had it kept turning for the next 2
        // seconds, it would have come round to 45.
        Assert.Equal(225, spinner.EulerAngles.Z, 0.5f);
        Assert.InRange(wanderer.EulerAngles.Z, 45, 90);
        Assert.NotEqual(earlier, wanderer.EulerAngles.Z);
    });

    [Fact]
    public void Remains_sink_in_a_zig_zag_and_fade_alone_and_afresh() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var shared = new Material(Material.Unlit);
        var remains = new Entity("Remains");
        var renderer = remains.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = shared });
        remains.Add(new FuelRemain { _fadeMat = shared });
        World.Add(remains);

        // The seconds count from the row before, so the places are checked at 0.5, 1.5 and 2.5
        // seconds.
        foreach (var (seconds, x, y) in new (float, float, float)[] { (0.5f, 1, -1), (1, 0, -3.5f), (1, 1, -8) })
        {
            host.Run(seconds);
            Assert.Equal(0, Vector2.Distance(new Vector2(x, y), remains.Transform.Position.AsVector2()), 0.05f);
        }

        // The renderer has faded to 0 while the shared material is still at 1, so other users of
        // that material do not fade along.
        Assert.Equal((0, 1), (renderer.Material.Color.A, shared.Color.A));
        remains.SetActive(false);
        remains.SetActive(true);
        Assert.Equal(1, renderer.Material.Color.A);
    });

    /// <summary>
    /// Both limits lie on the Z axis. In the constant case they give the speed, in the other they
    /// bound the angle itself.
    /// </summary>
    private static ObjectRotating Turning(bool isConstant, float least, float most) => new()
    {
        _constantRotationSpeed = isConstant,
        _rotationConstrainsMin = Vector3.UnitZ * least,
        _rotationConstrainsMax = Vector3.UnitZ * most,
    };

    /// <summary>
    /// The position is set before the entity joins the world, so the component starts from the
    /// right place.
    /// </summary>
    private static Transform Place(Component motion, float x = 0)
    {
        var entity = new Entity("Floating");
        entity.Transform.LocalPosition = new Vector3(x, 0, 0);
        entity.Add(motion);
        return World.Add(entity).Transform;
    }
}
