namespace Korvane.Common;

/// <summary>Counts the starts of the application.</summary>
public sealed class SessionCounterManager : Manager<SessionCounterManager>
{
    public const string SESSION_NUMBER = "kvn.brenwick.sessionNumber";

    /// <summary>1 on the first start.</summary>
    public int CurrentSession { get; private set; }

    protected override void Initialize()
    {
        CurrentSession = PersistentStorage.GetInt(SESSION_NUMBER) + 1;
        PersistentStorage.SetInt(SESSION_NUMBER, CurrentSession);
    }
}
