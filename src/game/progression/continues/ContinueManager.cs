namespace Korvane.PelorinRush;

/// <summary>Counts the continues of a run, prices the next one, and announces the countdown back into play.</summary>
public sealed class ContinueManager : Manager<ContinueManager>
{
    public const int ContinueStartingPrice = 5;
    public const int Multiplier = 2;

    public static readonly BetterEvent ContinueCountdownStarted = new();
    public static readonly BetterEvent ContinueCountdownEnded = new();

    public int ContinuesUsedCount { get; private set; }

    /// <summary>A video has paid for a continue in this run.</summary>
    public bool ContinueAdWatched { get; private set; }

    /// <summary>In gems.</summary>
    public int GetContinuePrice() =>
        int.CreateSaturating(ContinueStartingPrice * Math.Pow(Multiplier, ContinuesUsedCount));

    public void AdWatched() => ContinueAdWatched = true;

    public void ContinueCountdownStart() => ContinueCountdownStarted.Invoke();

    public void ContinueCountdownEnd()
    {
        ContinuesUsedCount++;
        ContinueCountdownEnded.Invoke();
    }

    protected override void OnStart() => GameMaster.GameStarted.Add(Reset);

    private void Reset() => (ContinuesUsedCount, ContinueAdWatched) = (0, false);
}
