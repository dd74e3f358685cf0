namespace Korvane.PelorinRush.Driver;

/// <summary>
/// The real network on a stepped clock. Frames run far faster than replies travel, so the host waits for the calls in
/// flight before each frame: every reply then takes exactly one.
/// </summary>
public sealed class SteppedNetwork : IWebClient, IPinger
{
    private readonly TcpPinger _pinger = new();
    private readonly List<Task> _inFlight = [];

    public IWebClient Web { get; set; } = new HttpWebClient();

    /// <summary>
    /// Switch it off to let frames, and time-outs with them, run past a server that is slow. Pings are always waited
    /// for.
    /// </summary>
    public bool WaitsForReplies { get; set; } = true;

    public CertificateCheck? CertificateCheck
    {
        get => Web.CertificateCheck;
        set => Web.CertificateCheck = value;
    }

    public Download Get(string url) => WaitsForReplies ? Track(Web.Get(url)) : Web.Get(url);

    public Exchange Send(RestRequest request) => WaitsForReplies ? Track(Web.Send(request)) : Web.Send(request);

    public Ping Send(string address) => Track(_pinger.Send(address));

    internal void Settle()
    {
        _inFlight.ForEach(static call => Task.WaitAny(call));
        _inFlight.Clear();
    }

    private T Track<T>(T call)
        where T : NetworkCall
    {
        _inFlight.Add(call.Completion);
        return call;
    }
}
