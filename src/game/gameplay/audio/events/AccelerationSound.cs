namespace Korvane.PelorinRush;

/// <summary>A stroke of the tail: at the animation's cue, and when the player starts to swim.</summary>
public sealed class AccelerationSound() : EventSound(DolphinAnimationEvents.AccelerationSoundAnimationEvent)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        GameplayInput.InputLeftStarted.Add(PlayIfSwimming);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplayInput.InputLeftStarted.Remove(PlayIfSwimming);
    }

    private void PlayIfSwimming()
    {
        if (!DashManager.Instance.HeadStartInputLock
            && PlayerMovementComponent.Instance.isSwimming
            && GameMaster.IsPlaying)
        {
            Play();
        }
    }
}
