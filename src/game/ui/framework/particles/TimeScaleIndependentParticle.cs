namespace Korvane.Common.UI;

/// <summary>Plays the particle systems at and below it at their own pace in slow motion, but not in a pause.</summary>
public class TimeScaleIndependentParticle : Component
{
    private ParticleSystem[] _systems = [];
    private float _speed;

    public void Play(float aSpeed)
    {
        _speed = aSpeed;
        _systems = [.. GetAllInChildren<ParticleSystem>()];
        foreach (var system in _systems)
        {
            system.CycleTime = 0;
            system.Play();

            // Paused, it moves only when it is stepped from here.
            system.Pause();
        }
    }

    protected override void OnUpdate()
    {
        if (PauseManager.IsPaused)
        {
            return;
        }

        foreach (var system in _systems)
        {
            system.Simulate(_speed * Time.RealDelta);
        }
    }
}
