namespace Korvane.Common.GUI;

/// <summary>A screen, or an overlay above one, on the stack of a <see cref="PanelManager"/>.</summary>
public class Panel : Component
{
    [SceneField] internal List<string> _tags = [];

    public event Action? Opened;

    public event Action? Closed;

    /// <summary>Pausing is not counted: any such panel that goes away lets the game run again.</summary>
    [SceneField]
    public bool PauseOnOpen { get; set; }

    /// <summary>The stack that the panel belongs to; none for a modal window that has not been used yet.</summary>
    public PanelManager? Manager { get; set; }

    /// <summary>Whether this is the top panel of the current stack.</summary>
    public bool IsOpened => PanelManager.Current?.CurrentPanel == this;

    /// <summary>Whether the panel is on its stack, on top or beneath others.</summary>
    public bool IsOnStack => Manager?.OpenPanels.Contains(this) == true;

    private PanelManager Stack =>
        Manager ?? throw new InvalidOperationException($"The panel {Entity.Name} is under no panel manager.");

    /// <summary>Runs once, when the manager is created, whether or not the panel is active.</summary>
    public virtual void Initialize(PanelManager? manager) => Manager = manager;

    public virtual void OnOpen()
    {
        if (PauseOnOpen)
        {
            PauseManager.SetPause(true);
        }

        Entity.SetActive(true);
        InvokeOpened();
    }

    public virtual void OnClose()
    {
        if (Entity.Exists())
        {
            Entity.SetActive(false);
        }

        InvokeClosed();
    }

    /// <summary>Another panel is being pushed over this one, which stays active beneath it.</summary>
    public virtual void OnSuspend()
    {
    }

    /// <summary>The panel above was popped.</summary>
    public virtual void OnResume()
    {
    }

    /// <summary>Whether the key also works on the screen beneath this one.</summary>
    public virtual bool LetsThrough(Key key) => false;

    public void Open() => Stack.Open(this);

    public void Push() => Stack.Push(this);

    /// <summary>Closes the top of this panel's stack, whichever panel that is.</summary>
    public void Pop() => Stack.Pop();

    public bool HasTag(string tag) => _tags.Contains(tag);

    public void SwitchParent(PanelManager manager)
    {
        Manager = manager;
        Transform.SetParent(manager.Transform, keepWorld: false);
    }

    public void InvokeOpened() => Opened?.Invoke();

    public void InvokeClosed() => Closed?.Invoke();

    protected override void OnDisable()
    {
        if (PauseOnOpen)
        {
            PauseManager.SetPause(false);
        }
    }
}
