/*
 * Tests that a Manager keeps one instance: the first to enter the world is set up, and a later one
 * loses its whole entity.
 */
namespace Korvane.Tests.Core;

public class ManagerTests
{
    [Fact]
    public void A_second_instance_of_a_service_removes_its_object_without_initialising() => Isolated.Run(() =>
    {
        using var host = new CoreHost();
        Assert.Null(Service.Instance);
        var scene = new Entity("Scene");
        // Separate children let the second entity be destroyed without taking the first along.
        var (first, second) = (scene.AddChild("A").Add<Service>(), scene.AddChild("B").Add<Service>());

        World.Add(scene);
        host.Step();

        Assert.Same(first, Service.Instance);
        Assert.Equal((1, 0, true), (first.Initialisations, second.Initialisations, second.Entity.IsDestroyed));
    });

    private sealed class Service : Manager<Service>
    {
        public int Initialisations { get; private set; }

        /// <summary>
        /// Runs once for the instance that stays and not at all for the duplicate, which the
        /// counter records.
        /// </summary>
        protected override void Initialize() => Initialisations++;
    }
}
