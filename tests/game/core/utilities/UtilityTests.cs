/*
 * Checks the rounding helper, which cuts down and leaves negative numbers alone (987 to one digit
 * is 900, not 1000), and the edge cases of BetterList.
 */
namespace Korvane.Tests.Core;

public class UtilityTests
{
    [Theory]
    [InlineData(1234, 2, 1200)]
    [InlineData(1000, 2, 1000)]
    [InlineData(987, 1, 900)]
    [InlineData(5, 3, 5)]
    [InlineData(-1234, 2, -1234)]
    public void Rounding_keeps_the_leading_digits(int value, int digits, int rounded) =>
        Assert.Equal(rounded, Utility.Round(value, digits));

    [Fact]
    public void The_open_list_grows_shifts_and_sorts_stably()
    {
        var list = new BetterList<string> { "bb", "a", "cc" };
        list.Insert(1, "dd");
        // An index past the end appends when inserting and does nothing when removing.
        list.Insert(99, "e");
        list.RemoveAt(99);
        Assert.Equal((true, false), (list.Remove("a"), list.Remove("a")));

        list.Sort((a, b) => a.Length - b.Length);

        // Sorting bb, dd, cc, e by length gives e, bb, dd, cc, with equal lengths in their former
        // order.
        Assert.Equal("cc", list.Pop());
        Assert.Equal(["e", "bb", "dd"], list.ToArray());
    }
}
