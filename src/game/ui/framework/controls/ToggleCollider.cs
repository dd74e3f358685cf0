namespace Korvane.Common.GUI;

/// <summary>Makes the button beside it a larger area for the toggle above it.</summary>
public class ToggleCollider : Component
{
    protected override void OnCreate()
    {
        var toggle = GetInParents<Toggle>();
        Require<Button>().SetListener(() => toggle?.IsOn = !toggle.IsOn);
    }
}
