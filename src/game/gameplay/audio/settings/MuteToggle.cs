namespace Korvane.PelorinRush;

/// <summary>Ties the toggle on its object to the inverse of a switch: a toggle that is on means muted.</summary>
public abstract class MuteToggle : Component
{
    protected abstract bool Switch { get; set; }

    protected override void OnCreate()
    {
        var toggle = Require<Toggle>();
        toggle.IsOn = !Switch;
        toggle.Changed += isMuted => Switch = !isMuted;
    }
}
