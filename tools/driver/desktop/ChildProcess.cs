using System.Collections.Concurrent;
using System.Diagnostics;

namespace Korvane.PelorinRush.Driver;

/// <summary>A program whose lines can be awaited. Disposing of this ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process = new();
    private readonly BlockingCollection<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];

    /// <param name="program">A path, or a name on the search path.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        _process.StartInfo = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment)
        {
            _process.StartInfo.Environment[name] = value;
        }

        _process.OutputDataReceived += (_, line) => Receive(line.Data);
        _process.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data ?? "");
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string[] Errors => [.. _errors.Where(line => line.Length > 0)];

    /// <summary>Skips to the next line that starts so, and returns the rest of it.</summary>
    public string Await(string start, TimeSpan? patience = null)
    {
        while (_output.TryTake(out string? line, patience ?? Patience))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return line[start.Length..].Trim();
            }
        }

        throw new TimeoutException($"No line starts with '{start}'. {string.Join('\n', Errors)}");
    }

    public int AwaitExit()
    {
        if (!_process.WaitForExit(Patience))
        {
            throw new TimeoutException($"{_process.StartInfo.FileName} does not end.");
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Ends it at once, with no chance to tidy up.</summary>
    /// <returns>The lines that it wrote and that were not awaited.</returns>
    public string[] Kill()
    {
        _process.Kill();
        AwaitExit();
        return [.. _output.GetConsumingEnumerable()];
    }

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {_process.Id}"]).WaitForExit();

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Signal("TERM");
            if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
            {
                _process.Kill();
            }
        }

        _process.Dispose();
    }

    private void Receive(string? line)
    {
        if (line is null)
        {
            _output.CompleteAdding();
        }
        else
        {
            _output.Add(line);
        }
    }
}
