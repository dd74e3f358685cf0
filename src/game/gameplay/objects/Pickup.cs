namespace Korvane.PelorinRush;

/// <summary>A scene object that the dolphin takes by touching it.</summary>
public abstract class Pickup : SceneObject
{
    /// <summary>Takes it; false when it had been taken before.</summary>
    public abstract bool Collect();

    public void Delete() => ObjectManager.Instance.RemoveObject(this);
}
