// AHEAD
namespace Korvane.PelorinRush;

public sealed class TutorialManager : Manager<TutorialManager>
{
    public static readonly BetterEvent<string> TutorialEvent = new();
    public static readonly BetterEvent<string> SequenceFinished = new();

    public Skin SkinToUnlockInTutorial = Skin.ElDiablo;

    public static bool IsSequenceFinished(string sequenceId) => true;
}
