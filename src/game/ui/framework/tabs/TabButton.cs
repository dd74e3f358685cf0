/*
 * Reports its tag to the callback given in Setup when clicked, but does not mark itself: whoever
 * handles the tag calls SetAsActive, which shows one of the two looks and hides the other.
 */
namespace Korvane.Common.GUI;

/// <summary>The tab that opens the page with the same tag.</summary>
public class TabButton : Component
{
    [SceneField] public Entity ActiveButton = null!;
    [SceneField] public Entity InactiveButton = null!;
    [SceneField] internal string _tag = "";

    private Action<string>? _onClickCallback;

    public string TabTag => _tag;

    public void Setup(Action<string> callback)
    {
        _onClickCallback = callback;
        Require<Button>().SetListener(OnClick);
    }

    public void OnClick() => _onClickCallback?.Invoke(_tag);

    public void SetAsActive(bool selected)
    {
        ActiveButton.SetActive(selected);
        InactiveButton.SetActive(!selected);
    }
}
