namespace Korvane.PelorinRush.Scenes;

/// <summary>The root of a service's window. Escape dismisses it, and Enter accepts what it offers.</summary>
internal sealed class ServiceWindow : Component
{
    private const int SortOrder = 30_000;

    private bool _wasShown;

    /// <summary>Called in the window's first frame.</summary>
    public Action? Shown { get; init; }

    /// <summary>Called once, with whether the window was accepted.</summary>
    public Action<bool>? Closed { get; init; }

    /// <summary>Off for a window that only running its course can accept.</summary>
    public bool AcceptsEnter { get; init; } = true;

    public void Open(string name, params Node[] children)
    {
        var root = Canvas.Create(name, SortOrder).With(new BlankControl()).With(this).Holding(children);
        Overlay.Open(root);
        LayoutRule.Rebuild(root.Transform);
    }

    public void Accept() => Close(isAccepted: true);

    public void Dismiss() => Close(isAccepted: false);

    /// <summary>The red cross, for a corner of a card or of the screen.</summary>
    public Button CloseButton(float inset) =>
        Kit.IconButton("close", Tone.Red, 76).Named("Close").At(Alignment.TopRight, -inset, -inset).Does(Dismiss);

    /// <summary>Opens the window as a card that pops up over the dimmed game.</summary>
    public void OpenDialog(string name, string titleCode, float width, float height, params Node[] children)
    {
        var card = Kit.TitledCard(Kit.Caption(titleCode, 44), width, height, [.. children, CloseButton(18)]).At(0, -16);
        Open(name, Kit.Dimmer(), card);
        card.Transform.TweenScale(new Vector3(0.7f), 0.25f).From().WithEase(Ease.OutBack).InRealTime();
    }

    protected override void OnUpdate()
    {
        // Until the game has finished its frame, the keys are still the ones that opened the window.
        if (!Application.IsSuspended)
        {
            return;
        }

        if (!_wasShown)
        {
            _wasShown = true;
            Shown?.Invoke();
        }

        if (Input.WasPressed(Key.Escape))
        {
            Dismiss();
        }
        else if (AcceptsEnter && Input.WasPressed(Key.Enter))
        {
            Accept();
        }
    }

    private void Close(bool isAccepted)
    {
        if (Overlay.Root == Entity)
        {
            Overlay.Close();
            Closed?.Invoke(isAccepted);
        }
    }
}
