using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The row of a quest, in the menu and in the summary of a run.</summary>
internal static class QuestRow
{
    public const float Height = 112;

    /// <summary>Puts the task, its bar and its pay on a plate, whose right end is left free.</summary>
    /// <param name="lift">How far the middle of the plate's face lies above its own.</param>
    public static Image On(Image plate, float taskWidth, float lift = 0)
    {
        const float Indent = 22;
        var view = new QuestView();
        return plate.Named("Quest").With(view).Holding(
            Paragraph(taskWidth, 58, 30).Aligned(Alignment.Left).At(Alignment.Left, Indent + taskWidth / 2, lift + 21)
                .As(out view.Description),
            Bar(taskWidth, 32, BarFill().As(out view.ProgressSlider), Text(24).As(out view.ProgressLabel))
                .At(Alignment.Left, Indent + taskWidth / 2, lift - 26),
            Amount(Icon("icons/coin", 48), Text(32, Lettering.Ink).As(out view.RewardAmount))
                .At(Alignment.Left, Indent + taskWidth + 74, lift));
    }
}
