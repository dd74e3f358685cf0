using System.Runtime.CompilerServices;

namespace Korvane.PelorinRush.Driver;

/// <summary>
/// The engine and the outside services without a window, on a stepped clock. An exception that the game logs is
/// thrown from the step in which it happened. Use one per <see cref="Isolated"/> run.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly TempFolder _scratch = new();
    private readonly DesktopServices _services;
    private readonly Queue<LogEntry> _faults = new();

    /// <param name="dataFolder">A folder that outlives this launch; by default, a new one that does not.</param>
    /// <param name="adjust">Changes the other options, such as the seed or the profile folder.</param>
    /// <param name="wallClock">What the machine's clock shows at launch.</param>
    public HeadlessHost(
        string? dataFolder = null, Func<LaunchOptions, LaunchOptions>? adjust = null, DateTimeOffset? wallClock = null)
    {
        Clock.Origin = wallClock ?? Clock.Origin;
        Log.Written += Record;
        Application.Clock = Clock;
        dataFolder ??= _scratch.Combine("data");
        var options = new LaunchOptions
        {
            DataFolder = dataFolder,
            ProfileFolder = Path.Combine(dataFolder, "profile"),
            Seed = 1,
            SkipTutorial = true,
        };
        _services = DesktopServices.Install(adjust?.Invoke(options) ?? options);
        PlatformServices.Web = Network;
        PlatformServices.Pinger = Network;
        PlatformServices.Links = Links;
        PlatformServices.Notifications = new DesktopNotifications(Notify);
    }

    public SteppedClock Clock { get; } = new();

    /// <summary>A launch is offline unless its options name a server, such as a <see cref="TestServer"/>.</summary>
    public SteppedNetwork Network { get; } = new();

    public RecordingLinkOpener Links { get; } = new();

    /// <summary>The reminders that would have appeared on the desktop.</summary>
    public List<LocalNotification> Notified { get; } = [];

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Brings a component to life on an entity of its own, after those that it needs beside it.</summary>
    public T Add<T>(T component, params Component[] beside)
        where T : Component
    {
        var entity = new Entity(typeof(T).Name);
        Array.ForEach([.. beside, component], each => entity.Add(each));
        World.Add(entity);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            StepFor(FrameTime);
        }
    }

    /// <summary>Steps one frame of any length, as a slow machine would.</summary>
    public void StepFor(float seconds)
    {
        Network.Settle();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        FrameLoop.Step(seconds);
        ThrowFault();
    }

    /// <summary>Steps through seconds of real time.</summary>
    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds / FrameTime));

    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string expected = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Not within {seconds} s: {expected}");
            }

            Step();
        }
    }

    /// <summary>Steps until the condition holds, and tells how much real time that took.</summary>
    public float SecondsUntil(Func<bool> condition)
    {
        float start = Time.RealTime;
        RunUntil(condition);
        return Time.RealTime - start;
    }

    public void Press(Key key, float seconds = FrameTime)
    {
        Input.Post(InputEvent.KeyDown(key));
        Run(seconds);
        Input.Post(InputEvent.KeyUp(key));
        Step();
    }

    public void Click(Vector2 point, float seconds = FrameTime)
    {
        Input.Post(InputEvent.PointerMove(point));
        Input.Post(InputEvent.PointerDown(point));
        Run(seconds);
        Input.Post(InputEvent.PointerUp(point));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Post(InputEvent.PointerDown(from));
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Post(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }

        Input.Post(InputEvent.PointerUp(to));
        Step();
    }

    public void Type(string text)
    {
        Input.Post(InputEvent.Typed(text));
        Step();
    }

    /// <summary>Leaves the game in the background for a while, and comes back.</summary>
    public void StayAway(TimeSpan time)
    {
        Application.SetBackground(true);
        Clock.Advance(time);
        FrameLoop.Step(0);
        Application.SetBackground(false);
        Step();
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Application.RunQuitHooks();
        _services.Dispose();
        _scratch.Dispose();
        ThrowFault();
    }

    private bool Notify(LocalNotification notification)
    {
        Notified.Add(notification);
        return true;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Exception is not null)
        {
            _faults.Enqueue(entry);
        }
    }

    private void ThrowFault()
    {
        if (_faults.TryDequeue(out LogEntry fault))
        {
            _faults.Clear();
            throw new InvalidOperationException(fault.Message, fault.Exception);
        }
    }
}
