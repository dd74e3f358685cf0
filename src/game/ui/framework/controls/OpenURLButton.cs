namespace Korvane.Common.GUI;

/// <summary>Makes the button beside it open a web page, in the player's language where there is one.</summary>
public class OpenURLButton : Component
{
    [SceneField] internal string _defaultURL = "";
    [SceneField] internal (LocalizationManager.Language language, string url)[] _localizedURL = [];

    public string URL =>
        Array.Find(_localizedURL, entry => entry.language == LocalizationManager.CurrentLanguage).url ?? _defaultURL;

    public void Click() => OpenURL.Open(URL);

    protected override void OnCreate() => Require<Button>().Clicked += Click;
}
