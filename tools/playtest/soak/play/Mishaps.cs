namespace Korvane.PelorinRush.Playtest;

/// <summary>What happens to the game from outside: lost focus, slow frames, a changed clock, a fickle server.</summary>
internal sealed class Mishaps
{
    private const int SecondsBetweenMishaps = 20;
    private const float SlowestFrame = 0.15f;

    // A first launch compiles its shaders behind the loading screen.
    private const float SlowestLoadingFrame = 1;

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Journal _journal;
    private readonly FickleNetwork _network;
    private int _slowFrames;
    private bool _isLoadingCold;

    public Mishaps(HeadlessHost host, Random random, Journal journal)
    {
        (_host, _random, _journal) = (host, random, journal);
        _network = new FickleNetwork(host.Network, host.Clock);
        PlatformServices.Web = _network;
        PlatformServices.Pinger = _network;
        FrameLoop.Stepping += _network.Deliver;
        ChangeNetwork();
    }

    /// <summary>From a second to some weeks; one in four goes back.</summary>
    public static TimeSpan AnyLeap(Random random) => AnyWhile(random) * (random.Next(4) == 0 ? -1 : 1);

    /// <summary>Makes frames of the loading screen as slow as those of a launch on an empty shader cache.</summary>
    public void LoadCold()
    {
        _isLoadingCold = true;
        _slowFrames = _random.Next(1, 120);
        _journal.Note($"load on a cold cache for {_slowFrames}");
    }

    /// <summary>Steps one frame, before which something may go wrong.</summary>
    public void Step()
    {
        if (_random.NextSingle() < HeadlessHost.FrameTime / SecondsBetweenMishaps)
        {
            Strike();
        }

        float slowest = _isLoadingCold && !BootStrapper.IsDone ? SlowestLoadingFrame : SlowestFrame;
        _host.StepFor(_slowFrames-- > 0 ? _random.NextSingle() * slowest : HeadlessHost.FrameTime);
    }

    private void Strike()
    {
        switch (_random.Next(6))
        {
            case 0 or 1:
                var away = AnyWhile(_random);
                _journal.Note($"lose focus for {away}");
                _host.StayAway(away);
                break;
            case 2:
                var leap = AnyLeap(_random);
                _journal.Note($"move the clock by {leap}");
                _host.Clock.Origin += leap;
                break;
            case 3:
                _slowFrames = _random.Next(1, 300);
                _journal.Note($"stutter for {_slowFrames}");
                break;
            default:
                ChangeNetwork();
                break;
        }
    }

    private static TimeSpan AnyWhile(Random random) =>
        TimeSpan.FromSeconds((int)Math.Pow(10, random.NextDouble() * 6.3));

    private void ChangeNetwork()
    {
        _network.IsOnline = _random.Next(6) > 0;
        _network.IsServerUp = _random.Next(6) > 0;
        _network.Lag = TimeSpan.FromSeconds(_random.Next(3) == 0 ? _random.Next(1, 13) : 0);
        _journal.Note($"online {_network.IsOnline}, server up {_network.IsServerUp}, lag {_network.Lag}");
    }
}
