/*
 * Keeps the switch in memory so that reading it does not touch storage: Initialize loads it, with
 * true as the default, and the setter stores each new value at once.
 */
namespace Korvane.PelorinRush;

/// <summary>The stored switch that allows the device to vibrate.</summary>
public sealed class VibrationManager : Manager<VibrationManager>
{
    public const string VIBRATION_ENABLED = "vibration_enabled";

    private bool _isVibrationEnabled;

    public bool IsVibrationEnabled
    {
        get => _isVibrationEnabled;
        set
        {
            _isVibrationEnabled = value;
            PersistentStorage.SetBool(VIBRATION_ENABLED, value);
        }
    }

    protected override void Initialize() => _isVibrationEnabled = PersistentStorage.GetBool(VIBRATION_ENABLED, true);
}
