using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Korvane.Tests;

/// <summary>
/// Ends the test program on a fault that no test awaits: one on a thread, a pool work item or a timer, the game's or a
/// test's own. The test runner would print it and carry on with the thread that threw held, so a test that joins that
/// thread would never end, and the others would pass.
/// </summary>
internal static class Faults
{
    [ModuleInitializer]
    internal static void Watch()
    {
        // Every launch loads a fresh copy of this assembly too; only the first one watches.
        if (AssemblyLoadContext.GetLoadContext(typeof(Faults).Assembly) != AssemblyLoadContext.Default)
        {
            return;
        }

        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Environment.FailFast("A fault outside any test.", e.ExceptionObject as Exception);
    }
}
