namespace Korvane.PelorinRush.Playtest;

/// <summary>
/// The way to a real server, cut or slowed on the stepped clock so that a seed replays exactly. The server itself keeps
/// running, or a soak beside this one might be given its port.
/// </summary>
internal sealed class FickleNetwork(SteppedNetwork network, TimeProvider clock) : IWebClient, IPinger
{
    private const string Nowhere = "http://127.0.0.1:1/";

    private readonly List<(long SentAt, TimeSpan Lag, Action Arrive)> _underWay = [];

    public bool IsOnline { get; set; }

    public bool IsServerUp { get; set; }

    public TimeSpan Lag { get; set; }

    public CertificateCheck? CertificateCheck
    {
        get => network.CertificateCheck;
        set => network.CertificateCheck = value;
    }

    public Download Get(string url) => network.Get(Route(url));

    public Ping Send(string address) => new(Task.FromResult(IsOnline ? 1 : 0));

    public Exchange Send(RestRequest request)
    {
        var exchange = network.Send(request with { Url = Route(request.Url) });
        exchange.Completion.Wait();
        var reply = new TaskCompletionSource<RestReply>();
        _underWay.Add((clock.GetTimestamp(), Lag, () => reply.SetResult(exchange.Reply!)));
        return new Exchange(reply.Task, exchange.Abort);
    }

    /// <summary>Hands over the replies whose lag has passed.</summary>
    public void Deliver()
    {
        foreach (var reply in _underWay.FindAll(reply => clock.GetElapsedTime(reply.SentAt) >= reply.Lag))
        {
            _underWay.Remove(reply);
            reply.Arrive();
        }
    }

    private string Route(string url) => IsOnline && IsServerUp ? url : Nowhere;
}
