/*
 * Shows one booster's state as a card and turns clicks into inventory changes. Nothing about
 * ownership is stored here: Selected and Count ask the inventory each time, and SetCostAndTick
 * redraws the card from them. The card does not follow the inventory by itself, so that redraw
 * runs after a click, on enabling and when the in-app panel closes.
 */
namespace Korvane.PelorinRush;

/// <summary>A booster's card. A click equips it, buying one if none is owned, and another takes it off.</summary>
public sealed class ChooseBoosterElement : Component
{
    public const string BOOSTER_DESC_LOCCODE_PATTERN = "{0}_desc";

    /// <summary>
    /// Shared by all cards and raised without saying which one was clicked.
    /// </summary>
    public static readonly BetterEvent ChooseBoosterElementClicked = new();

    [SceneField] internal Booster _boosterConfig = null!;
    [SceneField] internal Label _descLabel = null!;
    [SceneField] internal Label _inventoryCount = null!;
    [SceneField] internal Entity _inventoryCountObject = null!;
    [SceneField] internal Label _costLabel = null!;
    [SceneField] internal Entity _costObject = null!;
    [SceneField] internal Entity _tickObject = null!;
    [SceneField] internal Entity _selectedTick = null!;
    [SceneField] internal Entity _selectedGlow = null!;
    [SceneField] internal Entity _canBeSelectedBackground = null!;
    [SceneField] internal Button _buttonComponent = null!;

    public bool Selected => Inventory.IsEquipped(_boosterConfig);

    /// <summary>How many are owned, besides an equipped one.</summary>
    public int Count => Inventory.GetPossesedBoostersCount(_boosterConfig);

    private static BoosterInventoryManager Inventory => BoosterInventoryManager.Instance;

    /// <summary>
    /// A codename of shield looks up shield_desc. The label holds finished text, so this has to run
    /// again when the language changes.
    /// </summary>
    public void RefreshDescriptionLoc() => _descLabel.Text =
        LocalizationManager.GetLocalizedText(BOOSTER_DESC_LOCCODE_PATTERN.Replace("{0}", _boosterConfig.Codename));

    public void SetCostAndTick()
    {
        // An equipped booster is not part of Count, so with the last one equipped Count is 0 and
        // the badge goes, yet the tick still shows instead of the price.
        bool isAtHand = Selected || Count > 0;
        _tickObject.SetActive(isAtHand);
        _canBeSelectedBackground.SetActive(isAtHand);
        _selectedGlow.SetActive(Selected);
        _selectedTick.SetActive(Selected);
        _costObject.SetActive(!isAtHand);
        _costLabel.SetNumber(_boosterConfig.Price);
        _inventoryCountObject.SetActive(Count > 0);
        _inventoryCount.SetNumber(Count);
    }

    public void ButtonClicked()
    {
        // Raised before the inventory changes, so listeners still see the old selection.
        ChooseBoosterElementClicked.Invoke();
        if (Selected)
        {
            Inventory.Unequip(_boosterConfig);
        }
        else
        {
            // A purchase is made only with none in stock; with 2 owned, Equip alone is called.
            if (Count == 0)
            {
                BoosterStore.Instance.Buy(_boosterConfig);
            }

            Inventory.Equip(_boosterConfig);
        }

        SetCostAndTick();
    }

    protected override void OnCreate()
    {
        _buttonComponent.Clicked += ButtonClicked;
        _boosterConfig.Value = Booster.GetEffectOf(_boosterConfig.Type);
        RefreshDescriptionLoc();
        LocalizationManager.OnLanguageChange += RefreshDescriptionLoc;

        // The shop sells boosters, and opens over the cards.
        InAppPanel.InAppPanelClosed.Add(SetCostAndTick);
    }

    protected override void OnEnable() => SetCostAndTick();
}
