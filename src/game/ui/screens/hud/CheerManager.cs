/*
 * Draws a random message code and returns its localized text, with _lastMessage carrying the
 * previous draw from call to call.
 */
namespace Korvane.PelorinRush;

/// <summary>Words of praise, never the same one twice in a row.</summary>
public sealed class CheerManager : Manager<CheerManager>
{
    private readonly string[] _randomNiceMessageCodes = ["text_awesome", "text_great", "text_super", "text_splendid"];
    private int _lastMessage = -1;

    public static string GetRandomCheer() => LocalizationManager.GetLocalizedText(Instance.NextCode());

    private string NextCode()
    {
        int previous = _lastMessage;
        // The starting -1 matches no index, so the first draw is accepted at once. With a single
        // code the second call would never leave this loop.
        while (_lastMessage == previous)
        {
            _lastMessage = RandomStream.Effects.Range(0, _randomNiceMessageCodes.Length);
        }

        return _randomNiceMessageCodes[_lastMessage];
    }
}
