/*
 * Builds the result view as two cards of the same make, one for distances and one for jumps.
 * Create stores each card's HighscoreList in the PanelHighscores component, and TopList in turn
 * stores four Highscore rows in that list. Filling in names and numbers is left to those
 * components, so the rows start without text.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The companion panel's view after a run: two cards, each with a podium and the run's own place.</summary>
internal static class CompanionTopLists
{
    /// <summary>
    /// Shared by the rows, their highlight pictures and the caption's limit, so that they stay
    /// aligned inside the 680 wide card.
    /// </summary>
    private const float RowWidth = 600;

    public static PanelHighscores Create()
    {
        var view = new PanelHighscores();
        return Part(view).Named("TopListsView").Stretched().Holding(
            TopList("gameover_distance").Named("Distances").At(-370, -16).As(out view._scores),
            TopList("companion_jump").Named("Jumps").At(370, -16).As(out view._jumps));
    }

    private static Image TopList(string code)
    {
        // Made before the card because the rows are stored in its fields, and attached at the end
        // by With.
        var list = new HighscoreList();
        return TitledCard(Caption(code, 44), 680, 720,
            Place("icons/medal-gold").At(0, 228).As(out list._highscore1),
            Place("icons/medal-silver").At(0, 104).As(out list._highscore2),
            Place("icons/medal-bronze").At(0, -20).As(out list._highscore3),
            Caption("companion_your_run", 36, Lettering.Ink).NoWiderThan(RowWidth).At(0, -134),
            Line("icons/dolphin", "kit/inset-green", 140, Lettering.White).At(0, -240).As(out list._playerScore))
            .With(list);
    }

    private static Highscore Place(string medal) => Line(medal, "kit/inset-gold", 104, Lettering.Ink);

    private static Highscore Line(string art, string highlight, float height, TextStyle style)
    {
        var row = new Highscore();
        // Text grows with the row: a podium row of 104 gets 58.24, the player's row of 140 gets
        // 78.4.
        float textSize = height * 0.56f;
        return Inset(RowWidth, height,
            Picture(highlight, RowWidth, height).As(out row._background),
            Icon(art, 84).At(Alignment.Left, 62, 0),
            Text(textSize, style).Sized(130, height).Aligned(Alignment.Left).Pinned(Alignment.Left, 124, 0)
                .As(out row._order),
            Text(textSize, style).Sized(310, height).Aligned(Alignment.Right).Pinned(Alignment.Right, 28, 0)
                .As(out row._value))
            .Entity.Add(row);
    }
}
