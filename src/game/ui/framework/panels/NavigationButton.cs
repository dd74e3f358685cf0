namespace Korvane.Common.GUI;

/// <summary>Changes the screen when the button beside it is clicked, once for a burst of clicks.</summary>
public abstract class NavigationButton : Component
{
    public virtual void Click()
    {
        if (PanelManager.TryLockTransitions() && Enabled)
        {
            Navigate();
        }
    }

    protected abstract void Navigate();

    protected override void OnStart() => Require<Button>().Clicked += Click;
}
