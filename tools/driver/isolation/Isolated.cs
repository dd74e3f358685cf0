using System.Reflection;

namespace Korvane.PelorinRush.Driver;

/// <summary>
/// Runs code in a fresh copy of the engine and the game. Their state is static, so this is what a new launch is, and
/// a restart or a second device too. Captured values are copied in and the result is copied out; objects of
/// library types, such as lists of strings, are shared.
/// </summary>
public static class Isolated
{
    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new LaunchContext();
        try
        {
            var fresh = (Delegate)new ValueCarrier(context).Carry(body)!;
            object? result = fresh.Method.Invoke(fresh.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
            return new ValueCarrier(LaunchContext.Of(body.Method.Module.Assembly)).Carry(result);
        }
        finally
        {
            context.Unload();
        }
    }
}
