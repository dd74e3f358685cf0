namespace Korvane.Tests.Online;

public class PlayerNamesTests
{
    private const string Flag = "🇳🇿";

    [Theory]
    [InlineData("Ann", true)]
    [InlineData("  Ann  ", true)]
    [InlineData("  An  ", false)]
    [InlineData("\u2800\u2800\u2800", false)]
    [InlineData("\u115F\u3164\u115F", false)]
    [InlineData("Ann\u200B", false)]
    [InlineData("\u202EAnn", false)]
    [InlineData("Ann\uE000", false)]
    [InlineData("An\u2028n", false)]
    [InlineData("e\u0301e\u0301e\u0301", true)]
    [InlineData("김하나", true)]
    [InlineData("abcdefghijklmnopqrst", true)]
    [InlineData("abcdefghijklmnopqrstu", false)]
    public void A_name_is_taken_as_the_server_takes_it(string name, bool isValid) =>
        Assert.Equal(isValid, PlayerNames.IsValid(name));

    [Fact]
    public void Twenty_flags_are_twenty_characters()
    {
        string twenty = string.Concat(Enumerable.Repeat(Flag, 20));
        Assert.Equal((true, false), (PlayerNames.IsValid(twenty), PlayerNames.IsValid(twenty + Flag)));
    }

    [Fact]
    public void A_name_loses_the_blanks_around_it_and_keeps_those_inside() =>
        Assert.Equal("Bo \u3164b", PlayerNames.Trim(" \u3164Bo \u3164b\u2800 "));
}
