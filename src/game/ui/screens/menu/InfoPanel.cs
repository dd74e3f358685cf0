namespace Korvane.PelorinRush;

/// <summary>The menu's tip box, which goes through the tips in order.</summary>
public sealed class InfoPanel : Base
{
    private const int TipCount = 19;

    [SceneField] public Label dolphinInfoText = null!;

    private int _tipNum = 1;

    public void ShowTip()
    {
        Entity.SetActive(true);
        dolphinInfoText.Text = LocalizationManager.GetLocalizedText($"tip{_tipNum}");
        _tipNum = _tipNum % TipCount + 1;
    }

    public void HideTip() => Entity.SetActive(false);

    protected override void OnStart() => HideTip();
}
