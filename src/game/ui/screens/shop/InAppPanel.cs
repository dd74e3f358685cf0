namespace Korvane.PelorinRush;

/// <summary>The shop where gems buy coins and boosters. It opens over any screen.</summary>
public sealed class InAppPanel : Panel
{
    public static readonly BetterEvent InAppPanelOpened = new();

    /// <summary>Raised by the back button only, when it closes the shop.</summary>
    public static readonly BetterEvent InAppPanelClosed = new();

    [SceneField] public Button BackButton = null!;
    [SceneField] public TabManager Tabs = null!;

    public static InAppPanel Instance { get; private set; } = null!;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        Instance = this;
        BackButton.Clicked += ClosePanel;
    }

    public override void OnOpen()
    {
        InAppPanelOpened.Invoke();
        AnalyticsManager.Instance.StoreOpened(AnalyticsManager.CurrencyType.Premium);
        base.OnOpen();
    }

    /// <summary>A shop that is open already, also beneath a hint, only changes its tab.</summary>
    public void OpenShop(ShopType type)
    {
        Tabs.Open(type.ToString());
        if (!IsOnStack)
        {
            Push();
        }
    }

    // With a hint over the shop, Back closes the hint, and the shop, still open, must not be heard to close.
    public void ClosePanel()
    {
        if (IsOpened)
        {
            InAppPanelClosed.Invoke();
        }

        Pop();
    }
}
