// AHEAD
namespace Korvane.PelorinRush;

public sealed class PelorinRushQuestManager
{
    public static PelorinRushQuestManager Instance { get; } = new();

    public int CoinsFromQuestsInLastRun { get; private set; }
}
