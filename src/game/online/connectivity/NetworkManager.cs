namespace Korvane.Common.HttpClient;

/// <summary>Pings every few seconds, except during a run, to know whether the device is online.</summary>
public sealed class NetworkManager : Manager<NetworkManager>
{
    private const float FirstCheckDelay = 0.1f;
    private const float CheckInterval = 5;
    private const float PingTimeout = 5;

    public static readonly BetterEvent<bool> OnConnectionStatusChanged = new();

    /// <summary>A ping has succeeded, and <see cref="HasNetworkConnection"/> is about to become true.</summary>
    public static readonly BetterEvent ConnectionAppeared = new();

    /// <summary>For trying screens out: every check reports <see cref="_manualState"/>, and nobody is told.</summary>
    [SceneField] internal bool _useManual;

    [SceneField] internal bool _manualState;

    private bool _hasNetworkConnection;

    public bool HasNetworkConnection
    {
        get => _hasNetworkConnection;
        set
        {
            if (value != _hasNetworkConnection)
            {
                _hasNetworkConnection = value;
                OnConnectionStatusChanged.Invoke(value);
            }
        }
    }

    /// <summary>Free for a caller's own use; the checks leave it alone.</summary>
    public bool IsCheckCompletion { get; set; }

    /// <summary>Whether a request to the game server stands a chance.</summary>
    public static bool CanReachServer => Instance.HasNetworkConnection && RequestRunner.Instance.ServerRunning;

    public void CheckConnection()
    {
        if (!GameStateManager.Instance.IsGameplayOn())
        {
            StartRoutine(CheckConnectionRoutine());
        }
    }

    /// <param name="ip">By default, the address in the settings.</param>
    public IEnumerator<Wait> CheckConnectionRoutine(string? ip = null)
    {
        if (_useManual)
        {
            _hasNetworkConnection = _manualState;
            yield break;
        }

        var startTime = Time.RealTime;
        var ping = PlatformServices.Pinger.Send(string.IsNullOrEmpty(ip) ? PlatformServices.Online.PingAddress : ip);
        do
        {
            yield return Wait.NextFrame;
        }
        while (ping.Milliseconds <= 0 && Time.RealTime - startTime <= PingTimeout);

        var isAnswered = ping.Milliseconds > 0;
        if (isAnswered && !_hasNetworkConnection)
        {
            ConnectionAppeared.Invoke();
        }

        HasNetworkConnection = isAnswered;
    }

    protected override void Initialize() => InvokeRepeating(CheckConnection, FirstCheckDelay, CheckInterval);

    protected override void OnEnable() => StartRoutine(CheckConnectionRoutine());
}
