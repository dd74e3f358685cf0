namespace Korvane.PelorinRush;

/// <summary>Ties the toggle on its object to the graphics: on is full quality, off is low power.</summary>
public sealed class QualityToggle : Component
{
    protected override void OnCreate()
    {
        var toggle = Require<Toggle>();
        toggle.IsOn = !QualityManager.IsLowQuality;
        toggle.Changed += isOn => QualityManager.SetLowPower(!isOn);
    }
}
