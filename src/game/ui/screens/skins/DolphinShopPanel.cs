/*
 * Runs the skin shop around one selected skin. The carousel reports the model that it has settled
 * on, SkinSelectedOnCarousel keeps that skin's data, and SetCurrentSkinData redraws texts, prices,
 * stats and buttons from it; buying and equipping end in the same redraw. While the carousel
 * moves, the name and bottom panels slide away, and the next redraw brings them back. Initialize
 * has to run before OnOpen, because it fills the carousel and builds the slides.
 */
using System.Globalization;
using static Korvane.Common.AnalyticsManager;

namespace Korvane.PelorinRush;

/// <summary>The skin shop: it describes the skin in the middle of its carousel, and sells or equips it.</summary>
public sealed class DolphinShopPanel : Panel
{
    public const string SkinNameLocCodePattern = "{0}_skinName";
    public const string SkinDescLocCodePattern = "{0}_skinDesc";

    private const float HideShowDuration = 0.3f;

    /// <summary>Holds the name, and hangs from the top of the screen.</summary>
    [SceneField] internal RectTransform _namePanel = null!;
    [SceneField] internal RectTransform _bottomPanel = null!;
    [SceneField] internal Label _skinNameLabel = null!;
    [SceneField] internal Label _skinDescription = null!;
    [SceneField] internal Button _equipButton = null!;
    [SceneField] internal Button _buySoftButton = null!;
    [SceneField] internal Button _buyHardButton = null!;
    [SceneField] internal Button _playButton = null!;
    [SceneField] internal Label _skinSoftPrice = null!;
    [SceneField] internal Label _skinHardPrice = null!;
    [SceneField] internal Label _skinSoftLevel = null!;
    [SceneField] internal Entity _lock = null!;
    [SceneField] internal Image _currencySoftIcon = null!;
    [SceneField] internal HorizontalSwiper _skinCarousel = null!;
    [SceneField] internal SkinStats _skinStats = null!;
    [SceneField] internal Label _multiplier = null!;
    [SceneField] internal Label _skinsCount = null!;

    private SkinData _currentlySelectedSkin = null!;
    private Sequence _showSequence = null!;
    private Sequence _hideSequence = null!;
    /// <summary>
    /// Starts true because the panels begin at their home places. Only ShowDescription changes it,
    /// so that it agrees with the slide played last.
    /// </summary>
    private bool _descVisible = true;
    /// <summary>
    /// False while the screen is closed or still opening, so that centring the carousel in OnOpen
    /// does not slide the panels away.
    /// </summary>
    private bool _openFinished;

    private static SkinManager Skins => SkinManager.Instance;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    private Skin Selected => _currentlySelectedSkin.Name;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        _skinCarousel.SwiperMoved.Add(SwiperMoved);
        _skinCarousel.GameObjectSelected.Add(SkinSelectedOnCarousel);
        _skinCarousel.PopulateContainer(Skins.GetAllSkins());
        // Takes the panels' present places as home, so it must run before anything slides them.
        BuildSlides();
        ShowCarousel(false);
        _equipButton.Clicked += OnClickEquipButton;
        _buySoftButton.Clicked += OnClickBuySoftButton;
        _buyHardButton.Clicked += OnClickBuyHardButton;
        TutorialManager.TutorialEvent.Add(OnTutorialEvent);

        // The carousel reads the pointer and keys itself, so the coin shop would not cover it.
        InAppPanel.InAppPanelOpened.Add(() => _skinCarousel.Interactable = false);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ShowCarousel(true);
        // Set before the carousel is centred, so that a selection reported for this same skin
        // finds nothing new. The redraw is therefore called outright below.
        _currentlySelectedSkin = Skins.CurrentlyEquippedSkin;
        _skinCarousel.CenterSwiperOnObject(ModelOf(Selected));
        SetCurrentSkinData();
        MultiplierSetUp();
        _openFinished = true;
        Analytics.StoreOpened(CurrencyType.Soft);
    }

    /// <summary>
    /// Gives back the input that the opening of the coin shop took away.
    /// </summary>
    public override void OnResume() => _skinCarousel.Interactable = true;

    public override void OnClose()
    {
        base.OnClose();
        ShowCarousel(false);
        _openFinished = false;
    }

    public void OnClickBuySoftButton()
    {
        // Only a purchase with soft currency moves the tutorial on; the premium button sends no
        // event.
        if (Buy(CurrencyType.Soft))
        {
            TutorialManager.SendTutorialEvent(TutorialEvents.SkinBought);
        }
    }

    public void OnClickBuyHardButton() => Buy(CurrencyType.Premium);

    public void OnClickEquipButton()
    {
        Skins.EquipSkin(Selected);
        Analytics.LogEvent(SpecificEvents.ITEM_EQUIPED, "dolphin", Selected.ToString());
        SetCurrentSkinData();
    }

    /// <summary>Presses the green button on show. With a key on each, one press could buy and then play.</summary>
    public void PressMainButton()
    {
        if (_descVisible)
        {
            // Stops at the first usable button, so one call presses one at most. The premium
            // button is left out, so this method never presses it.
            Array.Find([_playButton, _equipButton, _buySoftButton], button => button.IsUsable)?.Press();
        }
    }

    public void SwiperMoved()
    {
        if (_openFinished)
        {
            ShowDescription(false);
        }
    }

    public void SkinSelectedOnCarousel(Entity model)
    {
        var skin = Skins.GetSkinConfig(model.Require<SkinInfo>().SkinName);
        // The same skin counts again when the panels are hidden: a short swipe that falls back to
        // it must still bring them back.
        if (skin != _currentlySelectedSkin || !_descVisible)
        {
            _currentlySelectedSkin = skin;
            SetCurrentSkinData();
        }
    }

    public void OnTutorialEvent(string name)
    {
        // If the carousel has no model of the tutorial's skin, nothing is centred and touch is
        // left as it was.
        if (name == TutorialEvents.CenterOnSkin
            && ModelOf(TutorialManager.Instance.SkinToUnlockInTutorial) is { } model)
        {
            _skinCarousel.CenterSwiperOnObject(model);
            _skinCarousel.AllowTouch = false;
        }
        else if (name == TutorialEvents.EnableSwiper)
        {
            _skinCarousel.AllowTouch = true;
        }
    }

    private Entity? ModelOf(Skin skin) => _skinCarousel.GetByFunc(model => model.Require<SkinInfo>().SkinName == skin);

    /// <summary>
    /// Builds the key first and then looks it up: a skin named Abc with the name pattern asks for
    /// Abc_skinName.
    /// </summary>
    private string TextOf(string codePattern) =>
        LocalizationManager.GetLocalizedText(codePattern.Replace("{0}", Selected.ToString()));

    private void ShowCarousel(bool shown)
    {
        _skinCarousel.Entity.SetActive(shown);
        _skinCarousel.Interactable = shown;
    }

    private void BuildSlides()
    {
        const float Clearance = 10;

        (_showSequence, _hideSequence) = (new Sequence().KeepAlive(), new Sequence().KeepAlive().Paused());
        // The sign sends the name panel up and the bottom panel down. For a height of 200, away is
        // 210 for the first and -210 for the second.
        foreach (var (panel, outwards) in new[] { (_namePanel, 1), (_bottomPanel, -1) })
        {
            (float home, float away) = (panel.AnchoredY, outwards * (panel.Height + Clearance));
            _hideSequence.Join(panel.TweenAnchoredY(away, HideShowDuration).From(home).WithEase(Ease.InBack));
            _showSequence.Join(panel.TweenAnchoredY(home, HideShowDuration).From(away).WithEase(Ease.OutBack));
        }
    }

    private void ShowDescription(bool shown)
    {
        // The carousel may report movement many times in one swipe; without this check each report
        // would restart the slide.
        if (shown != _descVisible)
        {
            _descVisible = shown;
            (shown ? _hideSequence : _showSequence).Pause();
            (shown ? _showSequence : _hideSequence).Restart();
        }
    }

    private void SetCurrentSkinData()
    {
        bool owned = Skins.IsSkinBought(Selected);
        _skinNameLabel.Text = TextOf(SkinNameLocCodePattern);
        _skinDescription.Text = TextOf(SkinDescLocCodePattern);
        ShowDescription(true);
        ShowPrices(!owned);
        _skinStats.SetSkinStats(_currentlySelectedSkin);
        // An owned skin shows either the equip or the play button, depending on whether it is
        // worn. One that is not owned shows neither, and has the buy buttons instead.
        _equipButton.Entity.SetActive(owned && !Skins.IsSkinEquipped(Selected));
        _playButton.Entity.SetActive(owned && Skins.IsSkinEquipped(Selected));
    }

    private void ShowPrices(bool forSale)
    {
        _buySoftButton.Entity.SetActive(forSale);
        _buyHardButton.Entity.SetActive(forSale);
        _skinSoftPrice.SetNumber(_currentlySelectedSkin.PriceSoft);
        _skinHardPrice.SetNumber(_currentlySelectedSkin.PriceHard);

        // The level bars only the soft purchase. If the skin asks for level 5, a player at level 4
        // sees the lock and a dimmed price, and at level 5 can buy; the premium button works at
        // both.
        bool locked = QuestManager.Instance.Level.Level < _currentlySelectedSkin.LevelForSoftBuy;
        _lock.SetActive(locked);
        _skinSoftLevel.SetNumber(_currentlySelectedSkin.LevelForSoftBuy);
        _buySoftButton.Interactable = !locked;
        _currencySoftIcon.Alpha = _skinSoftPrice.Alpha = locked ? 0.5f : 1;
    }

    private void MultiplierSetUp()
    {
        int owned = Skins.SkinsBoughtCount;
        int percentEach = GameConfigManager.Instance.SkinsConfig.ScoreMultiplierPercentForSkin;
        // The first skin adds nothing. With 4 skins owned and 5 percent for each, the text gets (4
        // - 1) * 5 = 15.
        _multiplier.Text = LocalizationManager.Format("X_SCORE", (owned - 1) * percentEach);
        _skinsCount.Text = string.Create(CultureInfo.InvariantCulture, $"{owned}/{SkinManager.SkinsCount}");
    }

    /// <summary>
    /// Logs the click before trying, so refused purchases are counted as clicks too. Returns true
    /// only when the skin was bought.
    /// </summary>
    private bool Buy(CurrencyType currency)
    {
        string name = Selected.ToString();
        Analytics.StoreItemClick(currency, name);
        if (!Skins.BuySkin(Selected, usingHardCurrency: currency == CurrencyType.Premium))
        {
            return false;
        }

        // A bought skin is worn at once, so the redraw below offers play and not equip.
        Skins.EquipSkin(Selected);
        Analytics.ItemAcquired(name, currency, AcquisitionSource.Store);
        Analytics.LogEvent(
            SpecificEvents.ITEM_BOUGHT,
            new Dictionary<string, object> { ["skin_name"] = name, ["currency"] = currency.ToString() });
        SetCurrentSkinData();
        // The owned count has grown, which SetCurrentSkinData does not show.
        MultiplierSetUp();
        return true;
    }
}
