using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The first page of the game-over screen after a run that completed quests.</summary>
internal static class QuestSummary
{
    public static QuestsSummaryPanel Create()
    {
        var panel = new QuestsSummaryPanel { _rowTemplate = CompletedQuest().Entity };
        Links.To<LevelUpRewardPanel>(popup => panel._levelUpRewards = popup);

        // Skip lies over Next, so that nobody is in the next run by the time a level-up opens its popup.
        return Part(panel).Stretched().Hidden().Holding(
            Rays(1300, Color.White.WithAlpha(0.35f)).At(0, 170),
            Ribbon(Caption("summary_header", 44), 680, Tone.Gold).At(0, 290),
            LevelPill.Celebrating().At(0, 170).Scaled(1.3f).As(out panel._levelPanel),
            Column(8).Pinned(Alignment.Top, 0, 364).As(out panel._questsContainer),
            MainButton("summary_next", 400, 116).At(0, -376).As(out panel._nextButton),
            TapArea().Named("Skip").As(out panel._skipTweenButton).Holding(
                IconTextButton("glyphs/skip", "summary_skip", Tone.Blue, 400, 116).At(0, -376)
                    .Does(panel.FastForwardTween)));
    }

    private static Image CompletedQuest()
    {
        var row = new CompletedQuestElement();
        return QuestRow.On(Picture("kit/card", 800, QuestRow.Height + 14), taskWidth: 510, lift: 5).With(row)
            .Holding(Icon("icons/tick", 92).At(Alignment.Right, -68, 4).Hidden().As(out row.Checkmark)
                .With(Sounds.Source(Sfx.QuestDone, playOnEnable: true)));
    }
}
