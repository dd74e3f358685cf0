namespace Korvane.Common.GUI;

/// <summary>Lends out the few modal windows there are, and takes each back when it closes.</summary>
public class ModalManager : Manager<ModalManager>
{
    [SceneField] internal Entity _windowTemplate = null!;
    [SceneField] internal int _maxDepth = 2;

    private readonly List<ModalWindow> _pool = [];
    private readonly List<ModalWindow> _stack = [];

    /// <summary>A window to <c>Show</c> at once, or null when all of them are open.</summary>
    public static ModalWindow? PushWindow()
    {
        var pool = Instance._pool;
        if (pool.Count == 0 || PanelManager.Current is not { } panels)
        {
            return null;
        }

        var window = pool[^1];
        pool.Remove(window);
        Instance._stack.Add(window);
        window.Entity.SetActive(true);
        window.Panel.SwitchParent(panels);
        return window;
    }

    public static bool IsModalOpen() => Instance._stack.Count > 0;

    /// <summary>Takes back a window whose panel has closed.</summary>
    public static void CloseModal(ModalWindow window)
    {
        if (Instance._stack.Remove(window))
        {
            Instance.Shelve(window);
            Instance._pool.Add(window);
        }
    }

    public static void CloseAllModals()
    {
        foreach (var window in Enumerable.Reverse(Instance._stack).ToList())
        {
            window.ClosePanel();
        }
    }

    public ModalWindow LoadWindow(Entity template)
    {
        var window = template.Copy().Require<ModalWindow>();
        window.Initialize();
        Shelve(window);
        return window;
    }

    protected override void Initialize()
    {
        base.Initialize();
        for (int i = 0; i < _maxDepth; i++)
        {
            _pool.Add(LoadWindow(_windowTemplate));
        }
    }

    private void Shelve(ModalWindow window)
    {
        window.Entity.SetActive(false);
        window.Transform.SetParent(Transform, keepWorld: false);
    }
}
