namespace Korvane.Common;

/// <summary>Runs several routines side by side and collects their results in the order they arrive.</summary>
public sealed class AsyncHelper : Manager<AsyncHelper>
{
    public delegate IEnumerator<Wait> AsyncFunction<in TArg, out TResult>(Action<TResult> report, TArg argument);

    /// <summary>With no arguments, <paramref name="finished"/> is never called.</summary>
    public static void ForEach<TArg, TResult>(
        IReadOnlyCollection<TArg> arguments, AsyncFunction<TArg, TResult> function, Action<List<TResult>> finished)
    {
        var expected = arguments.Count;
        var results = new List<TResult>(expected);
        foreach (var argument in arguments)
        {
            Instance.StartRoutine(function(Collect, argument));
        }

        void Collect(TResult result)
        {
            results.Add(result);
            if (results.Count == expected)
            {
                finished(results);
            }
        }
    }

    /// <summary>Starts all the functions at once, each with the default argument.</summary>
    public static void Series<TArg, TResult>(
        AsyncFunction<TArg?, TResult>[] functions, Action<List<TResult>> finished) =>
        ForEach<AsyncFunction<TArg?, TResult>, TResult>(functions, (report, run) => run(report, default), finished);
}
