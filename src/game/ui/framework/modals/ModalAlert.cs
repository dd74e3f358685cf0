/*
 * Fills a modal window with one notice, and passes the completion callback on as the window's
 * close handler.
 */
namespace Korvane.Common.GUI;

/// <summary>A notice in a modal window with one button.</summary>
public class ModalAlert(string header, string description) : Alert
{
    public override void Show(Action? completed)
    {
        var parameters = new ModalWindowParams
        {
            Header = header,
            Content = description,
            Position = ModalWindowPosition.Middle,
            CloseEnable = true,
            OnClosed = completed,
        };
        // When PushWindow has no window to lend, nothing is shown and the callback is not run.
        ModalManager.PushWindow()?.Show(parameters, ButtonSetUp.Default);
    }
}
