using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.Json;

namespace Korvane.PelorinRush.Driver;

/// <summary>An X server of its own, the size of the game's first window, with the game on it.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ChildProcess _server;
    private readonly string _display;

    public VirtualDesktop()
    {
        _server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", _folder.Path, "-noreset"]);
        _display = $":{_server.Await("")}";
    }

    public static string GamePath { get; } = Path.Combine(AppContext.BaseDirectory, "PelorinRush");

    public string DataFolder => _folder.Combine("data");

    /// <summary>The environment that puts a program's window here, and its sound nowhere.</summary>
    public (string Name, string? Value)[] Variables =>
        [("DISPLAY", _display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy")];

    /// <summary>Starts it as a terminal would, even where the tests themselves are told to ignore Ctrl+C.</summary>
    public ChildProcess StartGame(string? path = null, params (string, string?)[] environment) => new(
        "env",
        [
            "--default-signal=INT", path ?? GamePath,
            "--data-dir", DataFolder, "--profile-dir", _folder.Combine("profile"), "--seed", "1",
        ],
        [.. Variables, .. environment]);

    /// <summary>Waits until the game has logged so many analytics events of that name, or about it.</summary>
    /// <param name="meanwhile">Is done again and again until then.</param>
    public void AwaitEvent(string name, int times = 1, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (LoggedEvents.In(DataFolder).Count(logged => Mentions(logged, name)) < times)
        {
            if (waited.Elapsed > ChildProcess.Patience)
            {
                throw new TimeoutException($"The game did not log {name}.");
            }

            meanwhile?.Invoke();
            Thread.Sleep(10);
        }
    }

    /// <summary>Runs xdotool's commands; %1 is the game's window.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess(
            "xdotool", ["search", "--sync", "--name", "^Pelorin Rush$", .. commands.Split(' ')], ("DISPLAY", _display));
        if (tool.AwaitExit() != 0)
        {
            throw new InvalidOperationException(string.Join('\n', tool.Errors));
        }
    }

    /// <summary>The colour at a point given as fractions of the screen from its bottom left.</summary>
    public Color ColorAt(Vector2 point)
    {
        // The server keeps its screen in this file, as an X window dump.
        byte[] dump = File.ReadAllBytes(_folder.Combine("Xvfb_screen0"));
        (int header, int width, int height) = (Field(0), Field(4), Field(5));
        (int stride, int colors) = (Field(12), Field(19));
        int pixel = header + colors * 12 + (int)((1 - point.Y) * height) * stride + (int)(point.X * width) * 4;
        return new Color(dump[pixel + 2] / 255f, dump[pixel + 1] / 255f, dump[pixel] / 255f);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    private static bool Mentions((string Name, JsonElement Parameters) logged, string name) =>
        logged.Name == name || logged.Parameters.GetRawText().Contains($"\"{name}\"");
}
