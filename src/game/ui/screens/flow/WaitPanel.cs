/*
 * Show and Hide just push and pop the panel, while the spinner is switched in OnOpen and OnClose,
 * so it follows the panel however that is opened or closed.
 */
namespace Korvane.PelorinRush;

/// <summary>A spinner over whichever canvas is in use.</summary>
public sealed class WaitPanel : Panel
{
    private LoadingIndicator _indicator = null!;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        _indicator = GetInChildren<LoadingIndicator>(includeInactive: true)!;
        // Current is read when the event fires, so the panel moves to the newly current manager.
        PanelManager.CurrentManagerChanged += () => SwitchParent(PanelManager.Current!);
    }

    public void Show(bool withTips) => Push();

    public void Hide() => Pop();

    public override void OnOpen()
    {
        base.OnOpen();
        _indicator.On();
    }

    public override void OnClose()
    {
        base.OnClose();
        _indicator.Off();
    }
}
