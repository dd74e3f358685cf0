namespace Korvane.PelorinRush;

/// <summary>The loading screen's tip: empty until the texts have loaded.</summary>
public sealed class TipsLabel : Component
{
    protected override void OnCreate()
    {
        var label = Require<Label>();
        label.Text = "";
        LocalizationManager.Initialized.Add(() => label.Text = TipsProvider.GetTip());
    }
}
