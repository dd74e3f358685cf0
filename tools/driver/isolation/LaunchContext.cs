using System.Reflection;
using System.Runtime.Loader;

namespace Korvane.PelorinRush.Driver;

/// <summary>
/// Loads our assemblies afresh, and the assertions, whose caches of the types they compare would otherwise keep a
/// finished launch from unloading. Other libraries and the server, which keep no state of a game, stay shared.
/// </summary>
internal sealed class LaunchContext() : AssemblyLoadContext("launch", isCollectible: true)
{
    public static AssemblyLoadContext Of(Assembly assembly) => GetLoadContext(assembly)!;

    public static bool LoadsAfresh(AssemblyName assembly) =>
        assembly.Name!.Split('.')[0] is "Korvane" or "PelorinRush" && assembly.Name != "PelorinRush.Server"
        || assembly.Name == "xunit.v3.assert";

    protected override Assembly? Load(AssemblyName assemblyName) => LoadsAfresh(assemblyName)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll"))
        : null;
}
