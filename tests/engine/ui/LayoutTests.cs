/*
 * Checks where layouts place their children by comparing world rectangles, given as left, bottom,
 * width and height from the middle of the canvas. Most tests build a small tree on a Stage and
 * step one frame to let the layouts run; the grid test calls LayoutRule.Rebuild itself. BoxesOf
 * collects the rectangles in the order asked for.
 */
namespace Korvane.Tests.Engine;

public class LayoutTests
{
    [Fact]
    public void A_row_aligns_its_active_children_and_gives_spare_room_to_flexible_ones() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity row = stage.Box("Row", 400, 100);
        row.Add(new StackLayout { Spacing = 10, Padding = new Insets(20), Alignment = Alignment.BottomRight });
        Entity first = stage.Box("First", 50, 30, parent: row);
        stage.Box("Hidden", parent: row).SetActive(false);
        Entity badge = stage.Box("Badge", 10, 10, parent: row);
        badge.Add(new LayoutItem { Ignore = true });
        Entity last = stage.Box("Last", 70, 40, parent: row);

        stage.Step();
        // Padding puts the inner right edge at 180 and the bottom at -30. Last fills 110 to 180
        // and First, after a gap of 10, 50 to 100. The hidden child takes no room or gap, and the
        // ignored badge stays in the middle.
        Assert.Equal([new(50, -30, 50, 30), new(-5, -5, 10, 10), new(110, -30, 70, 40)], BoxesOf(first, badge, last));

        first.Add(new LayoutItem { Flex = 1 });
        stage.Step();
        // The inner width of 360, less 70 for Last and 10 for the gap, leaves 280 for the flexible
        // child.
        Assert.Equal([new(-180, -30, 280, 30), new(110, -30, 70, 40)], BoxesOf(first, last));
    });

    [Fact]
    public void A_grid_centres_a_short_last_row() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity grid = stage.Box("Grid", 400, 400);
        grid.Add(new GridLayout { Columns = 2, CellSize = new Vector2(100, 50), Spacing = new Vector2(20) });
        Entity[] cells = [.. Enumerable.Range(0, 3).Select(_ => grid.AddWidget("Cell"))];

        LayoutRule.Rebuild(grid.Transform);

        // Two cells and a gap make a row 220 wide, from -110 to 110. The third cell is alone in
        // its row, so it is centred at -50 to 50 rather than set under the first column.
        Assert.Equal([new(-110, 10, 100, 50), new(10, 10, 100, 50), new(-50, -60, 100, 50)], BoxesOf(cells));
    });

    [Fact]
    public void A_column_fits_its_wrapped_text_within_one_frame() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity column = stage.Box("Column", 220, 10);
        column.Add(new FitToContent { Height = true });
        column.Add(new StackLayout { Axis = Axis.Vertical, StretchAcross = true, Padding = new Insets(10) });
        Label label = stage.Box("Text", 900, parent: column)
            .Add(new Label { Text = "jellyfish jellyfish jellyfish", FontSize = 40, LineHeight = 1, Wrap = true });
        label.Entity.Add(new FitToContent { Height = true });
        Entity below = stage.Box("Below", height: 60, parent: column);

        // One step must settle widths from the column down to the label, which starts 900 wide,
        // and then heights from the wrapped lines back up.
        stage.Step();

        // The label gets 220 - 20 = 200 and wraps to three lines of 40. With 60 below it and 20 of
        // padding, the column is 200 high.
        Assert.Equal([new(-110, -100, 220, 200), new(-100, -90, 200, 60)], BoxesOf(column, below));
        Assert.False(label.Overflows);
    });

    [Fact]
    public void A_layout_lets_a_tween_move_a_child() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity row = stage.Box("Row");
        row.Add<StackLayout>();
        Entity star = row.AddWidget("Star");
        stage.Step();

        star.Transform.TweenLocalMoveY(30, 0.1f);
        // Runs past the end of the tween, so the layout has frames in which it could wrongly pull
        // the star back.
        stage.Run(0.2f);

        Assert.Equal(30, star.Transform.Position.Y);
    });

    private static Rect[] BoxesOf(params Entity[] widgets) =>
        [.. widgets.Select(widget => widget.RectTransform.WorldRect)];
}
