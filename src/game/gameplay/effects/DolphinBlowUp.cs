namespace Korvane.PelorinRush;

/// <summary>A burst with its sound, for scenes to wire to an event.</summary>
public sealed class DolphinBlowUp : Component
{
    [SceneField] internal ParticleSystem _blowUp = null!;
    [SceneField] internal AudioSource _blowUpSfx = null!;

    public void Play()
    {
        _blowUp.Play();
        _blowUpSfx.Play();
    }
}
