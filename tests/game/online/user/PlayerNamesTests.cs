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
    [InlineData("مهر\u200Cناز", true)]
    [InlineData("क्\u200Dषमा", true)]
    [InlineData("👩\u200D💻 Ann", true)]
    [InlineData("\u200CAnn", false)]
    [InlineData("Ann\u200D ", false)]
    [InlineData("An\u200C\u200Cn", false)]
    [InlineData("An \u200Dn", false)]
    [InlineData("Ann\u2800\u200Db", false)]
    public void A_name_is_taken_as_the_server_takes_it(string name, bool isValid) =>
        Assert.Equal(isValid, PlayerNames.IsValid(name));

    [Fact]
    public void A_name_is_bounded_in_utf16_units_too()
    {
        string heaped = string.Concat(Enumerable.Repeat("e" + new string('\u0301', 200), 3));
        Assert.Equal(
            (true, false, false),
            (PlayerNames.IsValid(Flags(16)), PlayerNames.IsValid(Flags(17)), PlayerNames.IsValid(heaped)));

        static string Flags(int count) => string.Concat(Enumerable.Repeat(Flag, count));
    }

    [Fact]
    public void A_name_loses_the_blanks_around_it_and_keeps_those_inside() =>
        Assert.Equal("Bo \u3164b", PlayerNames.Trim(" \u3164Bo \u3164b\u2800 "));
}
