namespace Korvane.PelorinRush;

/// <summary>An emission switch whose particles are born on the body of the dolphin's present skin.</summary>
public abstract class SkinEmitter : EmissionSwitch
{
    /// <summary>Long enough for the old model to be gone.</summary>
    private const float SkinDelay = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        FindSkin();
        PlayerAnimationComponent.SkinChanged.Add(FindSkinSoon);
    }

    protected override void OnDestroy() => PlayerAnimationComponent.SkinChanged.Remove(FindSkinSoon);

    protected override void SwitchOn()
    {
        base.SwitchOn();
        Particles.Play();
    }

    private void FindSkinSoon() => Timer.InvokeDelayed(SkinDelay, FindSkin);

    private void FindSkin() => Particles.SourceSkin = Transform.Parent?.Entity.GetInChildren<SkinnedMeshRenderer>();
}
