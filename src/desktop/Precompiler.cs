using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvane.PelorinRush.Desktop;

/// <summary>
/// Has our code compiled on spare cores while the window opens. Left until its first call, compiling would take most
/// of the launch, and a frame or two the first time that anything happens in a run.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Everything = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start()
    {
        if (Environment.ProcessorCount < 4)
        {
            return;
        }

        InBackground(PrepareConfigReaders);
        foreach (Type ofAssembly in (Type[])[typeof(Entity), typeof(BootStrapper), typeof(Scenes.GameBoot)])
        {
            InBackground(() => Compile(ofAssembly.Assembly));
        }
    }

    private static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true }.Start();

    private static void PrepareConfigReaders()
    {
        // Only options that can no longer change keep the readers they have made.
        ContentFiles.JsonOptions.MakeReadOnly();
        ContentFiles.JsonOptions.GetTypeInfo(typeof(Config.GameConfig));
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMembers(Everything))
            .OfType<MethodBase>()
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (MethodBase method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
