/*
 * Builds the booster picker as a tree of nodes and fills in the components that run it. Create
 * deals three cards through BoosterCard, gives their transforms to one ChooseBoostersPanel, then
 * lays out the start area, header, wallet, cards and play button. The As(out ...) calls write
 * nodes into component fields while the tree expression runs, so a component has to exist before
 * the tree that fills it. The cards know only their own element; the panel is what ties them
 * together.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The three cards that are dealt before a run.</summary>
internal static class BoosterChoice
{
    private const float CardWidth = 360;
    private const float CardHeight = 490;

    public static Entity Create()
    {
        // The outer cards stand 410 from the middle one. The frame art is 48 wider than a card, so
        // 360 + 48 = 408 leaves 2 units between neighbouring frames.
        Button[] cards =
        [
            BoosterCard(BoosterType.BoosterFishMagnet, "magnet").At(-410, 0).WithShortcut(Key.One, "1"),
            BoosterCard(BoosterType.BoosterHeadStart, "head-start").WithShortcut(Key.Two, "2"),
            BoosterCard(BoosterType.BoosterDoubleDash, "double-dash").At(410, 0).WithShortcut(Key.Three, "3"),
        ];
        // The elements keep the order of the cards array, so reordering the cards also reorders
        // what the panel sees.
        var choice = new ChooseBoostersPanel { _chooseBoosterElements = [.. cards.Select(card => card.Transform)] };
        // Made before the tree because the play button borrows its Press. A tap, Enter, Space and
        // the play button therefore all end in the same _backgroundButton.
        var start = TapArea().OnKey(Key.Enter).OnKey(Key.Space).As(out choice._backgroundButton);
        return Group("Boosters",
            start,
            Group("Trimmings",
                Haze(),
                Ribbon(Caption("boosters_header", 44), 520).At(0, 318),
                Wallet.Corner())
                .As(out choice._currencyPanel),
            Group("Cards", cards),
            Box(0, 0, TextButton("play", Tone.Green, 440, 132).Does(start.Press)).At(0, -346)
                .As(out choice._tapToContinueText))
            .With(choice);
    }

    private static Button BoosterCard(BoosterType type, string art)
    {
        var card = new ChooseBoosterElement { _boosterConfig = new Booster { Type = type } };
        // The price, the green inset and the tick disc share the spot at (0, -174). They overlap
        // unless the element shows them selectively through its separate fields.
        var face = Card(CardWidth, CardHeight,
            Picture("kit/frame", CardWidth + 48, CardHeight + 44).At(0, 2).As(out card._selectedGlow),
            Picture("kit/card-sea", 308, 216, Rays(200), Icon($"boosters/{art}", 164).At(0, 4)).At(0, 112),
            Text(36, Lettering.Ink).Sized(316, 48).At(0, -26).As(out card._descLabel),
            Paragraph(312, 76, 24, Lettering.Muted).Localized($"{type}_hint").At(0, -88),
            Inset(308, 76, Amount(Icon("icons/gem", 56), Text(44, Lettering.Ink).As(out card._costLabel)))
                .At(0, -174).As(out card._costObject),
            Picture("kit/inset-green", 308, 76).At(0, -174).As(out card._canBeSelectedBackground),
            Icon("kit/disc", 56).At(0, -174).Holding(Icon("icons/tick", 76).As(out card._selectedTick))
                .As(out card._tickObject),
            Badge(Text(28).As(out card._inventoryCount)).As(out card._inventoryCountObject));
        return Pressable(face).Named(type.ToString()).With(card).With(new BoosterSlot())
            .As(out card._buttonComponent);
    }
}
