/*
 * Takes the skin shop through buying, wearing, browsing and dragging. Tests open it with
 * AtTheSkins and move the carousel by BrowseTo, keys or drags, then compare the skin on show or
 * worn, the money and the visible labels. The carousel needs time to settle, so tests that move it
 * by hand run the game for a while before looking. Prices are checked through balances, which
 * start at 100 coins and 8 gems.
 */
namespace Korvane.Tests.Journeys;

public class SkinShopJourney
{
    private static readonly Vector2 Middle = new(800, 500);

    [Fact]
    public void A_skin_bought_with_gems_is_worn_after_a_restart_and_its_armour_takes_a_hit()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        Isolated.Run(() =>
        {
            using var game = AtTheSkins(folder);
            CurrencyManager.AddFishCoin(5000);
            CurrencyManager.AddFishGem(45);
            game.BrowseTo(Skin.Pandy);
            Assert.True(Widgets.IsVisible("Lock/7") && Widgets.IsVisible("1x"));

            // Pandy is locked for coins until level 7, so neither the click nor Enter may take any
            // of the 5100. Gems get past the lock: 53 - 50 leaves 3.
            game.ClickOn("BuyWithCoins");
            game.Press(Key.Enter);
            Assert.Equal((5100, 53), Money);

            game.ClickOn("BuyWithGems");
            Assert.True(Widgets.IsVisible("2/22") && Widgets.IsVisible("+5% score"));
            Assert.False(Widgets.IsVisible("BuyWithGems"));
            Assert.True(PlayerMovementComponent.Instance.GetInChildren<SkinnedMeshRenderer>()!.IsHidden);
        });

        Isolated.Run(() =>
        {
            using var game = AtTheSkins(folder);
            Assert.Equal((Skin.Pandy, (5100, 3)), (ShopSteps.SkinOnShow, Money));
            game.ClickOn("Play");
            game.RunUntil(() => GameMaster.IsPlaying);
            Assert.Equal(Skin.Pandy, PlayerMovementComponent.Instance.GetInChildren<SkinInfo>()!.SkinName);

            bool hit = false;
            PlayerHealthComponent.LifeLost.Add(() => hit = true);
            // There is no bot to steer, so the player swims on until something hits. The run must
            // still be going after that, which is the work of the one armour.
            game.Play(bot: null, until: () => hit);
            Assert.True(hit && GameMaster.IsPlaying);
        });
    }

    [Fact]
    public void Too_little_money_changes_nothing_and_enough_buys_wears_and_tells_the_tutorial() => Isolated.Run(() =>
    {
        using var game = AtTheSkins();
        var events = new List<string>();
        TutorialManager.TutorialEvent.Add(events.Add);
        // 100 + 399 is one coin short of the 500 that ElDiablo costs, and 8 gems are too few as
        // well. The single coin added later lets Enter buy it and brings the coins to exactly 0.
        CurrencyManager.AddFishCoin(399);
        game.BrowseTo(Skin.ElDiablo);

        game.ClickOn("BuyWithCoins");
        game.Run(1);
        game.ClickOn("BuyWithGems");
        Assert.Empty(Blushing());
        Assert.Equal((Skin.Default, (499, 8)), (SkinManager.Instance.EquippedSkin, Money));
        Assert.DoesNotContain("SkinBought", events);

        CurrencyManager.AddFishCoin(1);
        game.Press(Key.Enter);
        Assert.Equal((Skin.ElDiablo, (0, 8)), (SkinManager.Instance.EquippedSkin, Money));
        Assert.Single(events, "SkinBought");

        game.BrowseTo(Skin.Default);
        game.Press(Key.Enter);
        Assert.Equal(Skin.Default, SkinManager.Instance.EquippedSkin);
        Assert.True(Widgets.IsReady("Play"));
    });

    [Fact]
    public void A_locked_skin_answers_with_its_level_however_rich_the_player() => Isolated.Run(() =>
    {
        using var game = AtTheSkins();
        CurrencyManager.AddFishCoin(100_000);
        var skin = GameConfigManager.Instance.SkinsConfig.skins.First(row => row.LevelForSoftBuy > 1);
        game.BrowseTo(skin.Name);

        game.ClickOn("Lock");

        Assert.Equal([$"{skin.LevelForSoftBuy}"], Blushing());
        Assert.False(SkinManager.Instance.IsSkinBought(skin.Name));
    });

    [Fact]
    public void A_drag_hides_the_details_and_selects_once_where_it_comes_to_rest() => Isolated.Run(() =>
    {
        using var game = AtTheSkins();
        var selected = new List<Skin>();
        var carousel = World.Find<HorizontalSwiper>()!;
        // Subscribed before the drag, so that skins selected on the way would be recorded too and
        // break the comparison with Spotty alone.
        carousel.GameObjectSelected.Add(model => selected.Add(model.Require<SkinInfo>().SkinName));

        game.Drag(Middle + new Vector2(350, 0), Middle - new Vector2(150, 0), frames: 30);
        Assert.False(Widgets.IsVisible("Pelorin") || Widgets.IsVisible("Play"));
        game.Run(1.5f);

        Assert.Equal([Skin.Spotty], selected);
        Assert.True(Widgets.IsVisible("Spotty") && Widgets.IsVisible("-20%") && Widgets.IsReady("BuyWithGems"));
        Assert.Equal(0, carousel.GetCurrentlySelectedObject()!.Transform.LocalPosition.Length());
    });

    [Fact]
    public void The_row_answers_keys_stops_at_its_ends_and_ignores_what_is_not_meant_for_it() => Isolated.Run(() =>
    {
        using var game = AtTheSkins();
        void Expect(Skin skin)
        {
            // Lets the row come to rest before reading which skin it shows.
            game.Run(1.5f);
            Assert.Equal(skin, ShopSteps.SkinOnShow);
        }

        game.Drag(Middle, Middle + new Vector2(700, 0));
        Expect(Skin.Default);
        Assert.False(Widgets.IsVisible("Previous"));

        game.Press(Key.Right);
        game.Press(Key.Right);
        Expect(Skin.Stripy);

        // A drag that starts this far left is not meant for the row, so Stripy stays.
        game.Drag(new Vector2(390, 500), new Vector2(1200, 500));
        Expect(Skin.Stripy);

        game.ClickOn("Coins");
        // The coin shop is open here, so Right must not reach the row of skins.
        game.Press(Key.Right, seconds: 0.5f);
        game.Press(Key.Escape);
        Expect(Skin.Stripy);

        game.Press(Key.Right, seconds: 5);
        Expect(Skin.Goldy);
        Assert.False(Widgets.IsVisible("Next"));

        // This event brings ElDiablo to the middle and holds the row there; the drag that follows
        // is ignored until EnableSwiper arrives.
        TutorialManager.TutorialEvent.Invoke("CenterOnSkin");
        Expect(Skin.ElDiablo);
        game.Drag(Middle, Middle - new Vector2(600, 0));
        Expect(Skin.ElDiablo);

        TutorialManager.TutorialEvent.Invoke("EnableSwiper");
        game.Drag(Middle, Middle + new Vector2(600, 0));
        Expect(Skin.Default);
    });

    [Fact]
    public void The_press_that_closes_the_explanation_does_not_open_it_again() => Isolated.Run(() =>
    {
        using var game = AtTheSkins();
        // The first press opens the explanation, the second closes it and must not count as a new
        // press on Info, and the third opens it again.
        foreach (bool shown in new[] { true, false, true })
        {
            game.ClickOn("Info");
            game.Run(0.5f);
            Assert.Equal(shown, Widgets.IsVisible("skins_collect"));
        }
    });

    /// <summary>
    /// Finds labels turned red by a refusal: those with less green than red in their colour. White
    /// text has equal amounts and is left out.
    /// </summary>
    private static IEnumerable<string> Blushing() =>
        Widgets.VisibleLabels().Where(label => label.Color.G < label.Color.R).Select(label => label.Text);

    [Fact]
    public void A_skin_shows_only_its_armour_dash_and_speed_bonuses() => Isolated.Run(() =>
    {
        using var game = AtTheSkins();
        var stats = World.Find<SkinStats>()!;
        // Keeps the bonus labels and drops the rest of the panel's text, so an empty result means
        // a skin without such bonuses.
        string[] Shown(Skin skin)
        {
            game.BrowseTo(skin);
            var names = stats.GetAllInChildren<Label>().Select(label => label.Entity.Name);
            return [.. names.Where(name => name.StartsWith("bonus_", StringComparison.Ordinal))];
        }

        Assert.Equal(["bonus_slow_down"], Shown(Skin.Pinky));
        Assert.Empty(Shown(Skin.Stripy));
        Assert.Equal(["bonus_dash_power"], Shown(Skin.Brashy));
    });

    private static GameDriver AtTheSkins(string? folder = null)
    {
        var game = GameDriver.Launch(folder);
        game.OpenMenu();
        game.OpenSkins();
        return game;
    }
}
