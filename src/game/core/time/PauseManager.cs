namespace Korvane.Common;

/// <summary>The global pause switch. Pauses do not nest: the last call wins.</summary>
public sealed class PauseManager : Manager<PauseManager>
{
    public static event Action<bool>? StatusChanged;

    public static bool IsPaused { get; private set; }

    public static void SetPause(bool isPaused)
    {
        IsPaused = isPaused;
        Time.Scale = isPaused ? 0 : 1;
        StatusChanged?.Invoke(isPaused);
    }
}
