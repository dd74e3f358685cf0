/*
 * Lays out a leaderboard around a ServerHighscoreList that the caller owns. The helpers write
 * their labels, marks, viewport and error view into the list's fields as they build, and the list
 * itself is attached to the scrolling part. Scrolling rows stand at the left, a gauge at the
 * right, and the player's own row runs below both.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The leaderboard, for any card to hold: the top players over the player's own row.</summary>
public static class Ranking
{
    /// <summary>Wide enough for the widest name on one line.</summary>
    public const float Width = 930;

    private const float RowHeight = 62;
    private const float RowGap = 8;
    private const float FooterHeight = 76;
    private const float GaugeWidth = 84;
    private const float PlaceX = 60;

    /// <summary>
    /// The order matters: a row's medals are stored in it, gold first.
    /// </summary>
    private static readonly string[] Medals = ["gold", "silver", "bronze"];

    /// <summary>
    /// For a height of 512 the list gets 512 - 76 - 16 = 420, exactly six rows of 62 + 8. The error
    /// view covers the rows and the footer but leaves the gauge's column free; it and the own row
    /// start hidden.
    /// </summary>
    public static Entity Board(ServerHighscoreList list, float height)
    {
        var listWidth = Width - GaugeWidth;
        var listHeight = height - FooterHeight - 2 * RowGap;
        return Box(Width, height,
                Players(list, listWidth, listHeight).Pinned(Alignment.TopLeft, 0, 0),
                Gauge(listHeight).Pinned(Alignment.TopRight, 0, 0),
                OwnRow(list, Width).Pinned(Alignment.Bottom, 0, 0).Hidden(),
                Trouble(listWidth, height - RowHeight).Pinned(Alignment.BottomLeft, 0, 0).Hidden()
                    .As(out list._noInternet))
            .Named("Ranking");
    }

    /// <summary>
    /// The rows are made first, as the scroll view needs their transform for its content. Arrows
    /// and spinner lie outside the masked viewport, so scrolling neither moves nor cuts them.
    /// </summary>
    private static Entity Players(ServerHighscoreList list, float width, float height)
    {
        var rows = Box(width, 0, PlayerRow(width).Pinned(Alignment.Top, 0, 0)).Named("Rows").With(new ScrolledPanel());
        var scrolling = Box(width, height,
                Group("Viewport", rows.Pinned(Alignment.Top, 0, 0)).With(new RectMask()).As(out list.viewportIfExists))
            .Named("Scrolling").With(new ScrollView { Content = rows.RectTransform }).With(list);
        return Box(width, height,
            scrolling,
            MoreRows("up").At(Alignment.Top, 0, 4).As(out list._topBar),
            MoreRows("down").At(Alignment.Bottom, 0, 0).As(out list._botBar),
            Spinner().As(out list._loadingIndicator));
    }

    /// <summary>
    /// AddRange runs the query once and stores the three medals, so the same entities are then
    /// placed in the row. They share their spot with the place number, and the row component holds
    /// them all to choose between.
    /// </summary>
    private static Entity PlayerRow(float width)
    {
        var row = new ServerHighscoreListElement();
        row._medals.AddRange(
            Medals.Select(metal => Icon($"icons/medal-{metal}", 54).At(Alignment.Left, PlaceX, 0).Entity));
        return Box(width, RowHeight + RowGap,
                Inset(width, RowHeight,
                        Picture("kit/inset-green", width, RowHeight).Named("Own").As(out row._ownMark),
                        Text(30, Lettering.Ink).Sized(76, 56).At(Alignment.Left, PlaceX, 0).As(out row._placeNo))
                    .Holding([.. row._medals])
                    .Holding(
                        NameCell(Text(30, Lettering.Ink).As(out row._nickname), gap: 0),
                        ScoreCell(Text(32, Lettering.Ink).As(out row._score), gap: 0)))
            .Named("Player").With(row);
    }

    private static Image OwnRow(ServerHighscoreList list, float width) =>
        Picture("kit/inset-gold", width, FooterHeight,
                Text(34, Lettering.Ink).Sized(112, 60).At(Alignment.Left, PlaceX, 0).As(out list._place),
                NameCell(Text(34, Lettering.Ink).As(out list._nick), GaugeWidth),
                ScoreCell(Text(36, Lettering.Ink).As(out list._score), GaugeWidth))
            .Named("OwnRow");

    // One line, which shrinks until the widest name fits. Masked, so that no letters, however tall, reach into their
    // neighbours.
    private static Entity NameCell(Label name, float gap)
    {
        name.CutsWords = true;
        // The left inset of 120 clears the place. On the right, the score takes 22 + 130 = 152, so
        // 156 leaves 4 between. The own row is wider by GaugeWidth and passes that as the gap,
        // which ends the names at 690 in both: 846 - 156 and 930 - 240.
        return Group("Name", name.Stretched().Aligned(Alignment.Left))
            .Stretched(new Insets(2 * PlaceX, 2, gap + 156, 2)).With(new RectMask());
    }

    private static Label ScoreCell(Label score, float gap) =>
        score.Sized(130, 56).Aligned(Alignment.Right).Pinned(Alignment.Right, gap + 22, 0);

    private static Image MoreRows(string direction) =>
        Picture("kit/pill", 76, 30, Icon($"glyphs/{direction}", 26)).Named($"More {direction}").Hidden();

    /// <summary>
    /// A display only, as the slider takes no input. The bar is laid out flat and turned upright;
    /// being 22 longer than its box, it reaches 11 past each end. For a height of 420 the box is
    /// 310 long.
    /// </summary>
    private static Entity Gauge(float height)
    {
        var length = height - 110;
        var dolphin = Icon("icons/dolphin", 64);
        var track = Box(22, length, Bar(length + 22, 22).Turned(90), dolphin);
        var slider = new Slider { Axis = Axis.Vertical, IsReversed = true, Interactable = false };
        slider.Handle = dolphin.RectTransform;
        return Box(GaugeWidth - 12, height,
                Icon("icons/crown", 56).At(Alignment.Top, 0, -28),
                track.At(0, -26))
            .Named("Gauge").With(slider).With(new HighscoresSlider());
    }

    /// <summary>
    /// Reason is called twice to make two separate labels on one spot, one for a missing connection
    /// and one for a server error.
    /// </summary>
    private static Entity Trouble(float width, float height)
    {
        var indicator = new ConnectionErrorIndicator { OnlyImage = false };
        Label Reason() => Paragraph(width - 60, 110, 32).At(0, -84);
        return Box(width, height,
                Icon("icons/offline", 150).At(0, 50),
                Reason().As(out indicator.NoInternetLabel),
                Reason().As(out indicator.ServerErrorLabel))
            .Named("Trouble").With(indicator);
    }
}
