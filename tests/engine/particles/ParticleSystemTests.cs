/*
 * Checks particle systems by counting and measuring live particles: bursts with child systems,
 * trails left by movement, and which clock ages them. Frames come from a HeadlessHost.
 */
namespace Korvane.Tests.Engine;

public sealed class ParticleSystemTests
{
    [Fact]
    public void A_burst_plays_once_with_the_systems_below_it_and_again_when_reused() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var root = new Entity("Splash");
        ParticleSystem drops = root.Add(new ParticleSystem { Bursts = [new Burst(5)], Lifetime = 2 });
        ParticleSystem foam = root.AddChild("Foam").Add(new ParticleSystem { Bursts = [new Burst(2, 2, Time: 0.5f)] });
        World.Add(root);

        // The second round starts with (5, 0) again only if switching the entity off cleared the
        // old particles and rewound the child. At 1.25 seconds the drops, which live for 2, are
        // still there and the foam's burst at 0.5 has come.
        for (int use = 0; use < 2; use++)
        {
            drops.Play();
            host.Run(0.25f);
            Assert.Equal((5, 0), (drops.Particles.Length, foam.Particles.Length));
            host.Run(1);
            Assert.Equal((5, 2), (drops.Particles.Length, foam.Particles.Length));
            root.SetActive(false);
            root.SetActive(true);
            Assert.False(drops.IsPlaying);
        }
    });

    [Fact]
    public void A_trail_has_no_gaps_at_speed_and_none_of_it_marks_a_jump_back_to_the_start() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        ParticleSystem trail = World.Add(new Entity("Trail")).Add(new ParticleSystem
        {
            RatePerUnit = 2,
            Loops = true,
            PlaysOnEnable = true,
        });

        trail.Transform.Position = new Vector3(4, 0, 0);
        host.Step();
        // Two particles a unit make 8 over the first 4 units, spread along the path although it
        // took one frame. The jump of 504 units would add 1008 if it counted as movement.
        trail.Transform.Position = new Vector3(-500, 0, 0);
        host.Step();

        Assert.Equal(
            [0.5f, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4], trail.Particles.ToArray().Select(particle => particle.Position.X));
    });

    [Fact]
    public void Particles_follow_game_time_unless_they_are_advanced_by_hand() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        ParticleSystem sparks = World.Add(new Entity("Sparks")).Add(new ParticleSystem { Lifetime = 5 });
        sparks.Emit(1);

        Time.Scale = 0.5f;
        host.Run(1);
        Assert.Equal(0.5f, sparks.Particles[0].Age, 0.001f);

        // After Simulate the age is 0.5 + 2, and the next second of frames must add nothing.
        sparks.Simulate(2);
        host.Run(1);
        Assert.Equal(2.5f, sparks.Particles[0].Age, 0.001f);
    });
}
