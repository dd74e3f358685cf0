using System.Reflection;
using System.Runtime.Loader;

namespace Korvane.PelorinRush.Driver;

/// <summary>
/// Loads our assemblies afresh. Libraries and the server, which keep no state of a game, stay shared.
/// </summary>
internal sealed class LaunchContext() : AssemblyLoadContext("launch", isCollectible: true)
{
    public static AssemblyLoadContext Of(Assembly assembly) => GetLoadContext(assembly)!;

    public static bool IsOurs(AssemblyName assembly) =>
        assembly.Name!.Split('.')[0] is "Korvane" or "PelorinRush" && assembly.Name != "PelorinRush.Server";

    protected override Assembly? Load(AssemblyName assemblyName) => IsOurs(assemblyName)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll"))
        : null;
}
