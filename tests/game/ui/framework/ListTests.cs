/*
 * Covers three list controls: ScrolledList, which holds a row for each item, ScrollListPooled,
 * which keeps rows only around the view, and CycleList, which shows one item at a time. The nested
 * Number and Letters classes supply the simplest possible elements. The numbers in the scrolling
 * tests follow from rows 100 high in a view 450 high.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Interface;

public class ListTests
{
    [Fact]
    public void Reloading_a_list_leaves_exactly_its_items_in_order() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var list = new ScrolledList<int>();
        host.Show(ScreenOf(new Panel(), ListOf(list, Column(0, NumberRow()))));

        // Going from seven items to two and then to null shows that old rows are removed, and that
        // null counts as an empty list.
        foreach (int[]? items in new[] { [1, 2, 3, 4, 5, 6, 7], new[] { 9, 8 }, null })
        {
            list.LoadView(items);
            Assert.Equal(items ?? [], list.GetAllInChildren<Number>().Select(row => row.DataCache));
        }
    });

    [Fact]
    public void A_long_list_has_rows_only_for_what_is_in_view() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var list = ShowLongList(host, items: 30);

        (float Scrolled, int First, int Count)[] views =
            [(0, 0, 5), (130, 1, 6), (2000, 19, 6), (1750, 17, 6), (2550, 25, 5), (-900, 0, 0), (-20, 0, 5)];
        foreach (var (scrolled, first, count) in views)
        {
            list.UpdateChildren(scrolled);
            var rows = list.Children.ConvertAll(row => row.Require<Number>());
            Assert.Equal(Enumerable.Range(first, count), rows.Select(row => row.DataCache));
            // A row must sit at the place of its own item, whichever item it showed before.
            Assert.All(rows, row => Assert.Equal(-100 * row.DataCache, row.Transform.LocalPosition.Y));
            Assert.Equal(count, list.GetAllInChildren<Number>().Count);
        }
    });

    [Fact]
    public void A_long_list_reports_its_ends_and_scrolls_to_an_item() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var list = ShowLongList(host, items: 10);
        var heard = new List<string>();
        list.ScrolledToTop.Add(reached => heard.Add($"top {reached}"));
        list.ScrolledToBot.Add(reached => heard.Add($"bottom {reached}"));

        // Ten rows take 1000, so the end of the scroll is at 1000 - 450 = 550. 548 is not yet the
        // bottom, but 549.5 is close enough, and the top is not reported a second time.
        list.Container.AnchoredY = 548;
        host.Step();
        Assert.Equal(["top False"], heard);
        list.Container.AnchoredY = 549.5f;
        host.Step();
        Assert.Equal(["top False", "bottom True"], heard);

        heard.Clear();
        list.ScrollTo(7, align: 1);
        // Row 7 starts at 700, and taking off the view's 450 gives 250. Both ends are reported at
        // once, without a step.
        Assert.Equal(250, list.Container.AnchoredY);
        Assert.Equal(["top False", "bottom False"], heard);
    });

    /// <summary>
    /// Starting at "a", a step back wraps to "c" when looping and stays on "a" otherwise. Three
    /// steps forward then give "abc" or "bcc".
    /// </summary>
    [Theory]
    [InlineData(true, "<>>>", "cabc")]
    [InlineData(false, "<>>>", "abcc")]
    public void Only_a_looping_cycle_list_wraps_around(bool looping, string clicks, string shown) => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var list = new Letters { _looping = looping };
        host.Show(ScreenOf(new Panel(), Stepper(list, 400)));
        list.LoadView("abc");

        Assert.Equal(shown, string.Concat(clicks.Select(click =>
        {
            host.ClickOn((click == '<' ? list._prevButton : list._nextButton).Entity);
            return list._elementLabel!.Text;
        })));
    });

    private static Number NumberRow() => Part(new Number()).Sized(400, 100);

    private static ScrollListPooled<int> ShowLongList(CanvasHost host, int items)
    {
        var list = new ScrollListPooled<int>();
        // The list is put on a screen before it is loaded, and 450 is the height that the scroll
        // positions above count on.
        host.Show(ScreenOf(new Panel(), LongList(list, 400, 450, NumberRow())));
        list.LoadView(Enumerable.Range(0, items));
        return list;
    }

    private sealed class Number : ScrolledListElement<int>
    {
        /// <summary>
        /// Nothing needs drawing, since the tests read DataCache instead of a label.
        /// </summary>
        public override void Refresh()
        {
        }
    }

    private sealed class Letters : CycleList<char>
    {
        protected override string GetLabel(char item) => item.ToString();
    }
}
