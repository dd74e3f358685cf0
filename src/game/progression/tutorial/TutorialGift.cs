namespace Korvane;

/// <summary>A gem gift of the tutorial as the screen that offers it sees it: given at this opening, or before.</summary>
public sealed class TutorialGift(string key)
{
    private bool _givenBefore;

    public bool IsJustGiven => !_givenBefore && TutorialManager.HasGiven(key);

    /// <summary>Notes, as the screen opens, whether the gift has been given already.</summary>
    public void Open() => _givenBefore = TutorialManager.HasGiven(key);
}
