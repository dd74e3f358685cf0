namespace Korvane.PelorinRush;

/// <summary>A scene object that the dolphin takes by touching it.</summary>
public abstract class Pickup : SceneObject
{
    private const float EffectSeconds = 1;

    [SceneField] internal Entity? _collectEffect;

    /// <summary>Takes it; false when it had been taken before.</summary>
    public abstract bool Collect();

    public void Delete() => ObjectManager.Instance.RemoveObject(this);

    protected void ShowCollectEffect()
    {
        if (_collectEffect is not null)
        {
            PassingEffect.Show(_collectEffect, Transform.Position, EffectSeconds);
        }
    }
}
