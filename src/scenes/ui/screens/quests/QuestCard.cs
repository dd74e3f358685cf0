/*
 * Builds the quest card in layers: faint empty slots, the message for no quests, then the live
 * list, all starting at the same height. Rows come from one ActiveQuest template, whose task, bar
 * and pay are laid out by QuestRow. The foot has its own component, which receives the countdown
 * and the parts of the video offer.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The menu's card of active quests, with the countdown and the video offer along its foot.</summary>
internal static class QuestCard
{
    private const float RowWidth = 660;
    private const float RowGap = 8;
    private const float RowsTop = 56;
    /// <summary>
    /// Sets the empty plates, the list's prewarm count and the height of the message together.
    /// Three rows take 3 * 120 - 8 = 352 and end at 408, just above the foot, which begins at 420;
    /// a fourth would run into it.
    /// </summary>
    private const int Slots = 3;

    /// <summary>
    /// The slots come before the list, so that live rows cover them and the unused places stay
    /// visible.
    /// </summary>
    public static Image Create()
    {
        var panel = new QuestsPanel { _questList = new QuestList { _prewarmCount = Slots } };
        return TitledCard(Caption("quests_header", 44), RowWidth + 44, 526,
                Column(RowGap, [.. Enumerable.Range(0, Slots).Select(_ => EmptySlot())])
                    .Pinned(Alignment.Top, 0, RowsTop),
                NoQuests().Pinned(Alignment.Top, 0, RowsTop).As(out panel._noquestspanel),
                ListOf(panel._questList, Column(RowGap, ActiveQuest())).Pinned(Alignment.Top, 0, RowsTop),
                Foot().Pinned(Alignment.Bottom, 0, 26).As(out panel._counterPanel))
            .Named("Quests").With(panel);
    }

    /// <summary>
    /// Drop and Swap share one place at the right end. Swap starts hidden and is handed to the row,
    /// while Drop is tied to RemoveQuest here.
    /// </summary>
    private static Image ActiveQuest()
    {
        var row = new QuestUIElement();
        return QuestRow.On(Inset(RowWidth, QuestRow.Height), taskWidth: 410).With(row).Holding(
            IconButton("trash", Tone.Red, 56).Named("Drop").At(Alignment.Right, -46, 0).Does(row.RemoveQuest),
            IconButton("swap", Tone.Purple, 74).Named("Swap").At(Alignment.Right, -46, 0).Hidden()
                .As(out row.SwapQuestButton),
            Badge(Text(22)).Named("New").At(Alignment.TopRight, -148, -14).Scaled(0.85f).Turned(-4)
                .As(out row.NewLabel));
    }

    private static Image EmptySlot() =>
        Inset(RowWidth, QuestRow.Height, Icon("icons/quest", 64).Tinted(Color.White.WithAlpha(0.25f)))
            .Tinted(Color.White.WithAlpha(0.5f));

    /// <summary>
    /// As high as the full stack of slots, gaps included, so it covers them exactly.
    /// </summary>
    private static Image NoQuests() => Inset(RowWidth, Slots * (QuestRow.Height + RowGap) - RowGap,
        Icon("icons/quest", 130).At(0, 64).With(Bobbing(reach: 6, seconds: 3)),
        Paragraph(560, 130, 32).Localized("quests_none").At(0, -80));

    /// <summary>
    /// One QuestsCounterPanel is filled both here and in NextQuest. The swap text and its button
    /// need 496 + 12 + 124 = 632 of the 634 that the padding leaves, so they fit only when the
    /// countdown and the word between are out of the line. The video and close pictures lie in the
    /// same button, each with its own field.
    /// </summary>
    private static StackLayout Foot()
    {
        var panel = new QuestsCounterPanel();
        return Row(12,
                NextQuest(panel).Flexible().As(out panel._timerPanel),
                Row(12,
                    Caption("quests_or", 28, Lettering.Muted).NoWiderThan(90).As(out panel._textOr),
                    Paragraph(496, 76, 28).Aligned(Alignment.Right).As(out panel._textSwap),
                    ToneButton(Tone.Purple, 124, 76,
                        Icon("glyphs/video", 54).As(out panel._videoImage),
                        Icon("glyphs/close", 44).As(out panel._closeImage))
                        .Named("QuestVideo").As(out panel._adButton))
                    .As(out panel._adPanel))
            .Sized(RowWidth, 80).Padded(new Insets(22, 0, 4, 0)).With(panel);
    }

    // The header makes way with the countdown, so that the offer of a swap has the whole line.
    private static StackLayout NextQuest(QuestsCounterPanel panel) =>
        Row(32,
            Paragraph(0, 76, 28).Localized("quests_new").Aligned(Alignment.Right).Flexible().As(out panel._header),
            Pill(Icon("icons/clock", 72).Scaled(0.9f), Text(30, TextStyle.Plain, "…").With(Countdown()), 210)
                .As(out panel._counter))
            .Sized(0, 80);
}
