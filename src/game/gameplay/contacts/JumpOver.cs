namespace Korvane.PelorinRush;

/// <summary>A trigger that hangs below the dolphin and reports, once each, the objects that it passes over.</summary>
public sealed class JumpOver : Component
{
    // Long enough to leave an object behind, short enough to forget it before its pool hands it out again.
    private const float MemorySeconds = 3;

    public static readonly BetterEvent<SceneObject> JumpedOver = new();

    private readonly Queue<SceneObject> _used = new();
    private readonly Action _forgetOldest;

    public JumpOver() => _forgetOldest = () => _used.Dequeue();

    protected override void OnTriggerExit(Collider other)
    {
        if (SceneObject.Behind(other) is { } passed && !_used.Contains(passed))
        {
            _used.Enqueue(passed);
            Timer.InvokeDelayed(MemorySeconds, _forgetOldest);
            JumpedOver.Invoke(passed);
        }
    }
}
