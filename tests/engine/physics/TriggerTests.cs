/*
 * Checks trigger messages between a moving swimmer and a wall. Arrange builds both, a HeadlessHost
 * steps the frames, and the Listener on the swimmer records what it hears.
 */
namespace Korvane.Tests.Engine;

public class TriggerTests
{
    private const int Swimmer = 1;
    private const int Wall = 2;

    /// <summary>
    /// The wall spans 2 units around x = 10. At speed 7 the swimmer's centre goes from 7 to 14
    /// without stopping inside, so the path between frames has to count. A move of 30 is taken as a
    /// jump and reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0, "enter exit")]
    [InlineData(0, 7, 0, "enter exit")]
    [InlineData(40_000, 7, 0, "enter exit")]
    [InlineData(0, 7, 1.6f, "")]
    [InlineData(0, 30, 0, "")]
    public void A_pass_is_reported_once_at_any_speed_but_a_miss_or_a_jump_is_not(
        float origin, float speed, float height, string expected) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        (Listener swimmer, _) = Arrange(new Vector3(origin, height, 0), new Vector3(origin + 10, 0, 0));
        while (swimmer.Transform.Position.X < origin + 60)
        {
            // The step comes before the move, so the starting position is seen by physics first.
            host.Step();
            swimmer.Transform.Position += Vector3.UnitX * speed;
        }

        Assert.Equal(expected, string.Join(" ", swimmer.Heard));
    });

    [Fact]
    public void Switching_off_raises_no_exit_and_coming_back_enters_anew() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        (Listener swimmer, Entity wall) = Arrange(Vector3.Zero, Vector3.Zero);
        host.Step(2);
        wall.SetActive(false);
        // Off and on happen between two steps, yet the wall counts as new and enters again;
        // neither switch-off gives an exit.
        wall.SetActive(true);
        host.Step(2);
        wall.SetActive(false);
        host.Step(2);

        Assert.Equal(["enter", "enter"], swimmer.Heard);
    });

    private static (Listener Swimmer, Entity Wall) Arrange(Vector3 swimmerAt, Vector3 wallAt)
    {
        // Only this pair of layers is allowed to touch. The sphere placed on the wall stays on its
        // default layer and would add extra entries if layers were ignored.
        LayerMatrix.Allow(Swimmer, Wall);
        Entity swimmer = World.Add(new Entity("swimmer") { Layer = Swimmer });
        swimmer.Add<CapsuleCollider>().Transform.Position = swimmerAt;
        Entity wall = World.Add(new Entity("wall") { Layer = Wall });
        wall.Add(new BoxCollider { Size = new Vector3(2) }).Transform.Position = wallAt;
        World.Add(new Entity("on a layer that touches nothing")).Add<SphereCollider>().Transform.Position = wallAt;
        return (swimmer.Add<Listener>(), wall);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
