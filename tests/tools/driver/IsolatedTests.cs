/*
 * Checks that a finished launch leaves nothing behind that keeps its assembly load context in
 * memory.
 */
using System.Runtime.Loader;

namespace Korvane.Tests.Tools;

public class IsolatedTests
{
    [Fact]
    public void A_finished_launch_unloads()
    {
        var launch = Isolated.Run(() =>
        {
            using (var game = Runs.Launch())
            {
                var states = new List<eGameState>();
                GameMaster.GameStateChanged.Add(states.Add);
                game.PlayTo(100, bot: null);
                Assert.Equal([eGameState.eGameState_Continue], states);
            }

            // A weak reference, so the test itself doesn't keep the context alive.
            return new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(GameDriver).Assembly));
        });

        // Unloading may take several rounds of collection and finalizers, so it gets up to 20.
        for (int collections = 0; launch.IsAlive && collections < 20; collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(launch.IsAlive);
    }
}
