namespace Korvane.Engine;

/// <summary>The hooks of a <see cref="Component"/>, each named as its method is after "On".</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    TriggerEnter,
    TriggerExit,
    AppFocus,
    AppPause,
    Quit,
}
