/*
 * Listens on loopback and answers HTTP requests with scripted bytes, so that tests can meet
 * network faults over a real socket. A test registers answers with On, points the client at
 * Address and then looks into Requests. Accept hands each connection to Answer, which reads one
 * request, notes it, writes the answer and closes. This happens on background tasks, hence the
 * concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvane.Tests.Online;

/// <summary>A server on loopback that says exactly what a test tells it to, however wrong.</summary>
internal sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so that several servers can run side by side.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<Stream, Task>> _answers = [];

    public ScriptedServer()
    {
        _listener.Start();
        // The port is known only after Start.
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>Each as its method, path, content type and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Waits on the real clock, which is the one that the network keeps.</summary>
    public static void Await(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    /// <summary>
    /// The length is in bytes, not characters: an "é" counts as two.
    /// </summary>
    public static Func<Stream, Task> Reply(string body, int status = 200) =>
        Raw($"HTTP/1.1 {status} X\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    public static Func<Stream, Task> Raw(string text) =>
        stream => stream.WriteAsync(Encoding.UTF8.GetBytes(text)).AsTask();

    /// <summary>Says nothing until the client gives up.</summary>
    public static async Task Hang(Stream stream) => await stream.CopyToAsync(Stream.Null);

    /// <summary>
    /// "hangs up" writes nothing, and the connection closes when the answer is done. "cuts short"
    /// promises 99 bytes and closes after 2, while "stalls" sends one and keeps the line open. Its
    /// Unwrap makes the task last as long as the hang, since the socket closes when the task ends.
    /// </summary>
    public static Func<Stream, Task> Fault(string name) => name switch
    {
        "hangs" => Hang,
        "stalls" => stream =>
            Raw("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{")(stream).ContinueWith(_ => Hang(stream)).Unwrap(),
        "hangs up" => Raw(""),
        "cuts short" => Raw("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{}"),
        "junk" => Raw("\0\u0001\u00ff what?\r\n\r\n"),
        "html" => Reply("<html>Sign in to this network</html>"),
        "html error" => Reply("<html>Bad gateway</html>", 502),
        "refuses" => Reply("""{"error":"Closed for repairs"}""", 500),
        "empty" => Reply(""),
        "wrong shape" => Reply("""{"UserId":"one","TopPlayers":7,"OperationResult":[]}"""),
        "redirects" => Raw("HTTP/1.1 307 X\r\nLocation: /elsewhere/\r\nContent-Length: 0\r\n\r\n"),
        "endless" => Endless,
        _ => throw new ArgumentException(name),
    };

    /// <summary>Sets the answer to every path that contains the word. Other paths are not found.</summary>
    public void On(string word, Func<Stream, Task> answer) => _answers[word] = answer;

    public void On(string word, string body) => On(word, Reply(body));

    /// <summary>
    /// Searches the whole entry, so a word in the body or content type matches too.
    /// </summary>
    public List<string> RequestsTo(string word) => [.. Requests.Where(request => request.Contains(word))];

    public void AwaitRequest(string word) => Await(() => RequestsTo(word).Count > 0);

    public void Dispose() => _listener.Dispose();

    private static async Task Endless(Stream stream)
    {
        await Raw("HTTP/1.1 200 OK\r\n\r\n")(stream);
        // No length was announced, so the client cannot tell where the body ends. The loop stops
        // when a write fails because the client has gone.
        while (true)
        {
            await Raw(new string(' ', 8192))(stream);
        }
    }

    private async Task Accept()
    {
        while (true)
        {
            // Not awaited, so an answer that hangs does not hold up the next connection.
            _ = Answer(await _listener.AcceptSocketAsync());
        }
    }

    private async Task Answer(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        // Latin1 turns each byte into one character, so Content-Length is also the number of
        // characters to read. With UTF-8, a body holding an "é" would leave the read waiting for
        // more.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        // A ping connects and says nothing.
        if (head.FirstOrDefault()?.Split(' ') is [var method, var path, _])
        {
            string? Header(string name) => head.Find(line => line.StartsWith(name))?.Split(": ")[1];
            var body = new char[int.Parse(Header("Content-Length") ?? "0")];
            if (body.Length > 0)
            {
                await reader.ReadBlockAsync(body);
            }

            // With no match the default pair has a null Value, which gives the 404. The dictionary
            // has no set order, so the words of one test should not match the same path.
            var answer = _answers.FirstOrDefault(answer => path.Contains(answer.Key)).Value ?? Reply("", 404);
            // Noted before the answer goes out, so a client that has its reply finds its request
            // already listed.
            Requests.Enqueue($"{method} {path} {Header(RestHeaders.ContentType)} {new string(body)}".TrimEnd());
            await answer(stream);
        }
    }
}
