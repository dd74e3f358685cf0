namespace Korvane.Platform;

/// <summary>Shakes the device. A desktop has nothing to shake, and so has no vibrator.</summary>
public interface IVibrator
{
    void Vibrate();
}
