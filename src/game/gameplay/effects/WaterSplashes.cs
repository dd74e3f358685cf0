/*
 * Follows the dolphin's reported positions while enabled, moving a child particle system along the
 * surface and setting a child sound's volume. Crossing the edge of the band around y = 0 flips
 * emission; inside it the dolphin's height shapes both spray and sound, and outside it the sound
 * fades. Death and disabling stop both at once.
 */
namespace Korvane.PelorinRush;

/// <summary>The spray and its sound where the dolphin cuts the surface.</summary>
public sealed class WaterSplashes : Component
{
    private const float Reach = 1;
    private const float FadeRate = 4;

    private AudioSource _audioSource = null!;
    private ParticleSystem _particleSystem = null!;
    private bool _isSplashing;

    protected override void OnCreate()
    {
        _audioSource = GetInChildren<AudioSource>()!;
        _particleSystem = GetInChildren<ParticleSystem>(includeInactive: true)!;
    }

    protected override void OnEnable()
    {
        PlayerMovementComponent.PositionChanged.Add(Follow);
        PlayerHealthComponent.Died.Add(StopSpray);
    }

    protected override void OnDisable()
    {
        PlayerMovementComponent.PositionChanged.Remove(Follow);
        PlayerHealthComponent.Died.Remove(StopSpray);
        StopSpray();
    }

    private void Follow(Vector3 dolphin)
    {
        bool isAtSurface = MathF.Abs(dolphin.Y) < Reach;
        if (isAtSurface != _isSplashing)
        {
            _particleSystem.IsEmitting = _isSplashing = isAtSurface;
        }

        if (!isAtSurface)
        {
            // Each report takes a share of what is left: with a Delta of 0.02 s, 8 percent.
            _audioSource.Volume = Scalar.Lerp(_audioSource.Volume, 0, FadeRate * Time.Delta);
            return;
        }

        // Inside the band y lies between -1 and 1, so the volume runs from 0 to 1 and the scale
        // below from 0.5 to 2.5.
        _audioSource.Volume = 0.5f * dolphin.Y + 0.5f;
        float surface = Waves.Sea.HeightAt(dolphin.X, 0, WaterManager.WaterTime);
        _particleSystem.Transform.Position = new Vector3(dolphin.X + 1.2f * dolphin.Y + 0.9f, surface - 0.5f, 0);
        _particleSystem.Transform.LocalScale = new Vector3(dolphin.Y + 1.5f);
    }

    // No position is reported once the dolphin is dead or back in the menu, so nothing else would end the sound.
    private void StopSpray()
    {
        _particleSystem.IsEmitting = false;
        _audioSource.Volume = 0;
    }
}
