namespace Korvane.PelorinRush;

/// <summary>The toggle that turns the vibration off.</summary>
public sealed class VibrationToggle : MuteToggle
{
    protected override bool Switch
    {
        get => VibrationManager.Instance.IsVibrationEnabled;
        set => VibrationManager.Instance.IsVibrationEnabled = value;
    }
}
