namespace Korvane.PelorinRush;

/// <summary>A trigger a little larger than the dolphin that reports what leaves it unharmed.</summary>
public sealed class NearMiss : Component
{
    public static readonly BetterEvent<SceneObject> NearMissed = new();

    protected override void OnTriggerExit(Collider other)
    {
        if (SceneObject.Behind(other) is { } missed)
        {
            NearMissed.Invoke(missed);
        }
    }
}
