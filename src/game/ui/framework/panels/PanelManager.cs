namespace Korvane.Common.GUI;

/// <summary>
/// Keeps the panels of one canvas on a stack, whose top is the screen that the player works with. A manager that holds
/// popups lays its own stack over the current one's screens.
/// </summary>
public class PanelManager : Base
{
    private const float TransitionsLockTime = 0.1f;

    private static readonly List<PanelManager> PopupHolders = [];
    private static bool _transitionsLocked;

    [SceneField] internal Panel? _firstOpen;

    /// <summary>Opens nothing by itself and never becomes current, so the screens beneath stay as they are.</summary>
    [SceneField] internal bool _holdsPopups;

    private readonly List<Panel> _panelStack = [];
    private readonly List<Panel> _allPanels = [];
    private bool _initialized;
    private long _changedInFrame = -1;

    public static event Action? CurrentManagerChanged;

    /// <summary>A panel is about to replace the whole stack. Pushing does not raise it.</summary>
    public static event Action<Panel>? PanelOpening;

    public static event Action<PanelOpenData>? PanelOpened;

    /// <summary>The manager that was enabled last, of those that do not hold popups.</summary>
    public static PanelManager? Current { get; private set; }

    /// <summary>The stack in front: the latest popup holder's while it shows a popup, else the current one.</summary>
    public static PanelManager? Front
    {
        get
        {
            for (int i = PopupHolders.Count - 1; i >= 0; i--)
            {
                if (PopupHolders[i].CurrentPanel is not null)
                {
                    return PopupHolders[i];
                }
            }

            return Current;
        }
    }

    /// <summary>Holds the navigation buttons back. It lets go by itself a moment after it is set.</summary>
    public static bool TransitionsLocked
    {
        get => _transitionsLocked;
        set
        {
            _transitionsLocked = value;
            if (value)
            {
                Timer.InvokeDelayed(TransitionsLockTime, () => _transitionsLocked = false, timeScaleIndependent: true);
            }
        }
    }

    public Panel? CurrentPanel => _panelStack.Count > 0 ? _panelStack[^1] : null;

    internal IReadOnlyList<Panel> OpenPanels => _panelStack;

    public Panel? FirstOpen => _firstOpen;

    /// <summary>A key that went down in such a frame was meant for the screen before.</summary>
    public bool ChangedThisFrame => _changedInFrame == Time.FrameCount;

    /// <summary>Takes the transition lock, unless someone holds it.</summary>
    public static bool TryLockTransitions()
    {
        if (TransitionsLocked)
        {
            return false;
        }

        TransitionsLocked = true;
        return true;
    }

    /// <summary>Makes the panel the only open one.</summary>
    public void Open(Panel panel)
    {
        PanelOpening?.Invoke(panel);
        var previous = CurrentPanel;
        if (panel == previous)
        {
            return;
        }

        while (TakeTop() is { } top)
        {
            top.OnClose();
        }

        Show(panel);
        PanelOpened?.Invoke(new PanelOpenData(panel, previous, isPush: false, isPop: false));
    }

    /// <summary>Opens the panel over the others, which stay in view.</summary>
    public void Push(Panel panel)
    {
        CurrentPanel?.OnSuspend();
        var previous = CurrentPanel;
        Show(panel);
        PanelOpened?.Invoke(new PanelOpenData(panel, previous, isPush: true, isPop: false));
    }

    /// <summary>Closes the top panel, if there is one, and resumes the one below.</summary>
    public void Pop()
    {
        if (TakeTop() is not { } closed)
        {
            return;
        }

        MarkChanged();
        closed.OnClose();
        CurrentPanel?.OnResume();
        PanelOpened?.Invoke(new PanelOpenData(CurrentPanel, closed, isPush: false, isPop: true));
    }

    /// <summary>Closes the panel wherever it is on the stack, and leaves the others open.</summary>
    public void Close(Panel panel)
    {
        if (panel == CurrentPanel)
        {
            Pop();
        }
        else if (_panelStack.Remove(panel))
        {
            panel.OnClose();
        }
    }

    public void Open(string tag)
    {
        if (FindByTag(tag) is { } panel)
        {
            Open(panel);
        }
    }

    public void Push(string tag)
    {
        if (FindByTag(tag) is { } panel)
        {
            Push(panel);
        }
    }

    public void Close(string tag)
    {
        if (FindByTag(tag) is { } panel)
        {
            Close(panel);
        }
    }

    /// <summary>Whether the key is meant for that panel: the top one, or one that it is let through to.</summary>
    public bool Reaches(Key key, Panel? panel)
    {
        int index = _panelStack.Count - 1;
        while (index > 0 && _panelStack[index] != panel && _panelStack[index].LetsThrough(key))
        {
            index--;
        }

        return _panelStack.ElementAtOrDefault(index) == panel;
    }

    /// <summary>Takes charge of a panel, unless another manager has.</summary>
    public void Register(Panel panel)
    {
        if (panel.Manager is not null)
        {
            return;
        }

        if (_firstOpen is null && !_holdsPopups)
        {
            _firstOpen = panel;
            _panelStack.Add(panel);
        }

        panel.Initialize(this);
        panel.Entity.SetActive(panel == _firstOpen);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var panel in GetAllInChildren<Panel>(includeInactive: true))
        {
            Register(panel);
            _allPanels.Add(panel);
        }

        _firstOpen?.Transform.SetAsLastSibling();
        _initialized = true;
    }

    protected override void OnEnable()
    {
        if (!_initialized)
        {
            return;
        }

        _firstOpen?.Open();
        if (_holdsPopups)
        {
            PopupHolders.Add(this);
            return;
        }

        Current = this;
        CurrentManagerChanged?.Invoke();
    }

    protected override void OnDisable()
    {
        PopupHolders.Remove(this);
        if (_initialized && TakeTop() is { IsDestroyed: false } top)
        {
            top.OnClose();
        }
    }

    private void Show(Panel panel)
    {
        MarkChanged();
        _panelStack.Add(panel);
        panel.Transform.SetAsLastSibling();
        panel.OnOpen();
    }

    private void MarkChanged()
    {
        _changedInFrame = Time.FrameCount;

        // The key that opened or closed a popup was not meant for the screen beneath it either.
        if (_holdsPopups && Current is { } beneath)
        {
            beneath._changedInFrame = Time.FrameCount;
        }
    }

    private Panel? TakeTop()
    {
        var top = CurrentPanel;
        if (top is not null)
        {
            _panelStack.RemoveAt(_panelStack.Count - 1);
        }

        return top;
    }

    private Panel? FindByTag(string tag) => _allPanels.Find(panel => panel.HasTag(tag));
}
