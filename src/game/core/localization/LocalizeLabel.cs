namespace Korvane.Common;

/// <summary>Shows the text of a code in the label on its object, and follows the language.</summary>
public sealed class LocalizeLabel : Base
{
    [SceneField] public bool uppercaseMode = true;

    /// <summary>When empty, what the label shows at first is taken as the code.</summary>
    [SceneField] internal string _localizeCode = "";

    public void SetLocalizedText(string code)
    {
        _localizeCode = code;
        ChangeText();
    }

    protected override void OnCreate()
    {
        ChangeText();
        LocalizationManager.OnLanguageChange += ChangeText;

        // The loading screen's labels wake before the texts are there.
        LocalizationManager.Initialized.Add(ChangeText);
    }

    protected override void OnDestroy()
    {
        LocalizationManager.OnLanguageChange -= ChangeText;
        LocalizationManager.Initialized.Remove(ChangeText);
    }

    private void ChangeText()
    {
        if (!Entity.Exists() || !LocalizationManager.HasInstance)
        {
            return;
        }

        var label = Require<Label>();
        if (_localizeCode == "")
        {
            _localizeCode = label.Text.Trim();
        }

        if (LocalizationManager.GetLocalizedText(_localizeCode) is { Length: > 0 } text)
        {
            label.Text = uppercaseMode ? text.ToUpperInvariant() : text;
        }
    }
}
