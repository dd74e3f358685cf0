using System.Text.Json;
using Korvane.Http.Security;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Korvane.Common.Http;

/// <summary>
/// The client of the game's own server: JSON out, a record or an error text back, and never during a run.
/// </summary>
public sealed class RequestRunner : Manager<RequestRunner>
{
    public const string SERVER_DOWN_ERROR = RestReply.ConnectFailure;
    public const string USER_NOT_LOGGED_IN_ERROR = "USER_NOT_LOGGED_IN";
    public const int BUFFER_SIZE = 1024;
    public const int TimeoutSec = 10;

    private const float RunCheckInterval = 5;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly ObjectPoolGeneric<RequestState> requestStatePool =
        new(() => new(), RequestState.RequestStateReset);

    /// <summary>
    /// A null or empty error means success, but the result is null even then if the reply was unreadable.
    /// </summary>
    public delegate void RequestFinishedHandler<in T>(string? error, T? result)
        where T : class;

    /// <summary>Whether the last request met a server that speaks our protocol. True until one has not.</summary>
    public bool ServerRunning { get; private set; }

    public static bool IsTimedOut(DateTime requestTime) => (Application.UtcNow - requestTime).TotalSeconds > TimeoutSec;

    public static string BuildRequestQueryParameters(IReadOnlyDictionary<string, object>? parameters) =>
        parameters is { Count: > 0 }
            ? "?" + string.Join('&', parameters.Select(pair => $"{Escape(pair.Key)}={Escape(pair.Value)}"))
            : "";

    public static RestRequest CreateRequest(string url, RestMethods method) =>
        new(url, method.ToString(), RestHeadersValues.ApplicationJson, TimeSpan.FromSeconds(TimeoutSec), BUFFER_SIZE);

    public void RequestResult(bool success) => ServerRunning = success;

    /// <summary>
    /// A routine that posts the record once no run is in progress. The address has no trailing slash.
    /// </summary>
    public IEnumerator<Wait> SendAndReceive<T>(
        string url, object postParams, RequestFinishedHandler<T>? onFinish, Headers? headers = null)
        where T : class
    {
        while (GameStateManager.Instance.IsGameplayOn())
        {
            yield return Wait.Seconds(RunCheckInterval);
        }

        var body = JsonSerializer.Serialize(postParams, Json);
        using var exchange = SendAndReceiveStringParams(url, body, onFinish, headers);
        while (exchange.MoveNext())
        {
            yield return exchange.Current;
        }
    }

    /// <summary>A routine that posts the text at once; without one, it sends a GET.</summary>
    /// <remarks>The headers are not sent: the server expects none but the content type.</remarks>
    public IEnumerator<Wait> SendAndReceiveStringParams<T>(
        string url, string? postParams, RequestFinishedHandler<T>? onFinish, Headers? headers = null)
        where T : class
    {
        var request = CreateRequest($"{url}/", postParams is null ? RestMethods.GET : RestMethods.POST);
        var state = requestStatePool.Get();
        state.Request = PlatformServices.Web.Send(request with { Body = postParams });
        var requestTime = Application.UtcNow;
        do
        {
            yield return Wait.NextFrame;
        }
        while (!state.Finished && !IsTimedOut(requestTime));

        if (state.Finished)
        {
            ProcessResponse(state, onFinish);
        }
        else
        {
            state.Request.Abort();
            ProcessTimeout(onFinish);
        }

        requestStatePool.Push(state);
    }

    protected override void Initialize()
    {
        CertPinning.EnableCertPinning(PlatformServices.Online.PinnedHostWord);
        requestStatePool.Prewarm(4);
        ServerRunning = true;
    }

    private static string Escape(object? value) => Uri.EscapeDataString(FormattableString.Invariant($"{value}"));

    private static T? Parse<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json.Trim(), Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void ProcessResponse<T>(RequestState state, RequestFinishedHandler<T>? onFinish)
        where T : class
    {
        if (onFinish is null)
        {
            return;
        }

        if (string.IsNullOrEmpty(state.errorMessage))
        {
            RequestResult(true);
            onFinish(null, Parse<T>(state.RequestData));
        }
        else if (state.errorMessage.Contains(SERVER_DOWN_ERROR))
        {
            ProcessTimeout(onFinish);
        }
        else
        {
            var refusal = Parse<Error>(state.RequestData);
            RequestResult(refusal is not null);
            onFinish(refusal?.error ?? "SERVER_ERROR", null);
        }
    }

    private void ProcessTimeout<T>(RequestFinishedHandler<T>? onFinish)
        where T : class
    {
        onFinish?.Invoke("Request timed out.", null);
        RequestResult(false);
    }
}
