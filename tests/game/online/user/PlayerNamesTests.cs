/*
 * Holds the game's PlayerNames against the server's PlayerName.Clean. Judge runs both on one name
 * and sorts the result into Taken; a fixed table and a large seeded sample of random names both go
 * through it. The game may refuse what the server takes, for want of a glyph, but not the reverse,
 * because a player would then choose a name that the server turns down. The remaining tests cover
 * what the game does alone: the bound on length, the form in which a name is shown, the message
 * for short names and the trimming.
 */
using Korvane.PelorinRush.Server;

namespace Korvane.Tests.Online;

/// <summary>The game's check of a name beside the server's: the same rule, less what our fonts cannot draw.</summary>
public class PlayerNamesTests
{
    /// <summary>
    /// A name that only the game takes has no member here, as Judge throws for it.
    /// </summary>
    public enum Taken
    {
        ByBoth,
        ByTheServerOnly,
        ByNeither,
    }

    // Lone surrogates are written here, since test data would not carry them whole.
    private static readonly (string Name, Taken Taken)[] Names =
    [
        ("Ann", Taken.ByBoth),
        ("  Ann  ", Taken.ByBoth),
        ("  An  ", Taken.ByNeither),
        ("Ann\t", Taken.ByBoth),
        ("Ann\n", Taken.ByBoth),
        ("\u0085Ann\u2028", Taken.ByBoth),
        ("\u2800Bo\u00A0b\u3164", Taken.ByBoth),
        ("An\tn", Taken.ByNeither),
        ("\u2800\u2800\u2800", Taken.ByNeither),
        ("\u115F\u3164\u115F", Taken.ByNeither),
        ("Bo\u3164b", Taken.ByNeither),
        ("An\u2800n", Taken.ByNeither),
        ("Ann\u200B", Taken.ByNeither),
        ("\u202EAnn", Taken.ByNeither),
        ("Ann\uE000", Taken.ByNeither),
        ("Ann\u0378", Taken.ByNeither),
        ("An\u2028n", Taken.ByNeither),
        ("Ann\uD800", Taken.ByNeither),
        ("\uDC00Ann", Taken.ByNeither),
        ("An\uDC00\uD800n", Taken.ByNeither),
        ("Ann\uFFFD", Taken.ByTheServerOnly),
        ("e\u0301e\u0301e\u0301", Taken.ByBoth),
        ("Zoe\u0308", Taken.ByBoth),
        ("Nguye\u0302\u0303n", Taken.ByBoth),
        ("abcdefghijklmnopqrse\u0301", Taken.ByBoth),
        ("A b", Taken.ByNeither),
        ("A b c", Taken.ByBoth),
        ("\uFE0F\u00A0\uFE0F\u00A0\uFE0F", Taken.ByNeither),
        ("\u17B4 \u17B4 \u17B4", Taken.ByNeither),
        ("Ann\u034F", Taken.ByNeither),
        ("Ann\uFE0F", Taken.ByNeither),
        ("Ann\u180B", Taken.ByNeither),
        ("Ann\u00AD", Taken.ByNeither),
        ("An\u2060n", Taken.ByNeither),
        ("Ann\U000E0041", Taken.ByNeither),
        ("\u200D\u200D\u200D", Taken.ByNeither),
        ("김하나", Taken.ByBoth),
        ("さくら", Taken.ByBoth),
        ("abcdefghijklmnopqrst", Taken.ByBoth),
        ("abcdefghijklmnopqrstu", Taken.ByNeither),
        ("A\u200Dn\u200Cn", Taken.ByBoth),
        ("مهر\u200Cناز", Taken.ByTheServerOnly),
        ("क्\u200Dषमा", Taken.ByTheServerOnly),
        ("👩\u200D💻 Ann", Taken.ByTheServerOnly),
        ("Ann 🐬", Taken.ByTheServerOnly),
        ("\u200CAnn", Taken.ByNeither),
        ("Ann\u200D ", Taken.ByNeither),
        ("abc\u200D", Taken.ByNeither),
        ("An\u200C\u200Cn", Taken.ByNeither),
        ("An \u200Dn", Taken.ByNeither),
        ("Ann\u2800\u200Db", Taken.ByNeither),
    ];

    /// <summary>
    /// The table marks the bounds: a name needs three characters that are not blank, so "A b" fails
    /// and "A b c" passes, and may have twenty. A letter with its mark counts once, so nineteen
    /// letters and an e with an accent still fit, though they take 21 units.
    /// </summary>
    [Fact]
    public void The_game_takes_what_the_server_takes_that_our_fonts_draw() => Isolated.Run(() =>
    {
        // The pairs keep the order and shape of the table, so one comparison covers both name and
        // verdict, and a failure shows the name concerned.
        var judged = Names.Select(name => (name.Name, Taken: Judge(name.Name)));
        Assert.Equal(Names, judged);
    });

    [Fact]
    public void Where_our_fonts_draw_all_of_a_name_the_two_checks_agree() => Isolated.Run(() =>
    {
        // Letters and marks that our fonts have, beside everything that the rules treat apart. No piece ends in a high
        // surrogate, so that none makes a pair with the next.
        string[] pieces =
        [
            "a", "b", "e", "\u0301", "\u0308", "\u034F", "\uFE0F", "\u3164", "\u2800", " ", "\u00A0", "\t", "\n", "\u0085", "\u2028", "\u2029", "\u200C", "\u200D", "\u200B",
            "\u202E", "\uD800a", "\uDC00", "\uE000",
        ];
        // The fixed seed draws the same names on each run, so a failure can be repeated.
        var random = new Random(1);
        // Each name has 0 to 24 pieces, which reaches past both ends of the allowed length. The
        // query is lazy and draws from random as it is read, so reading it twice would give
        // different names.
        var names = Enumerable.Range(0, 20_000)
            .Select(_ => string.Concat(Enumerable.Range(0, random.Next(25)).Select(_ => random.GetItems(pieces, 1)[0])));

        // Take only shortens the report: when nothing matches, all 20,000 names are judged. The
        // opposite disagreement fails the test too, through the exception in Judge.
        Assert.Equal([], names.Where(name => Judge(name) == Taken.ByTheServerOnly).Select(Escaped).Take(5));
    });

    [Fact]
    public void A_name_is_bounded_in_utf16_units_too() => Isolated.Run(() =>
    {
        // Eight characters each time: six heaped with nine marks, or seven, and the units add up.
        Assert.Equal((true, false), (PlayerNames.IsValid(Heaped(6)), PlayerNames.IsValid(Heaped(7))));

        // An e with nine marks is one character of ten units. Six of them and "ab" make 62 units
        // and are taken, seven make 72 and are refused, while the characters stay far below twenty
        // in both.
        static string Heaped(int count) =>
            string.Concat(Enumerable.Repeat("e" + new string('\u0301', 9), count)) + "ab";
    });

    /// <summary>
    /// Blanks left at the ends by a removed part go too, so the emoji before Ann leaves no space,
    /// but those inside stay: the word dropped between é and x leaves two. Marks are joined with
    /// their letter into one composed character.
    /// </summary>
    [Fact]
    public void A_name_from_the_server_is_shown_without_what_our_fonts_cannot_draw() => Isolated.Run(() =>
    {
        string[] names =
        [
            "👩\u200D💻 Ann", "Zoë 🐬🐬", "مهر\u200Cناز Bo", "e\u0301 क्\u200Dष x", "Zoe\u0308", "Nguye\u0302\u0303n",
            "Bo\u3164b\u034F", "A\u200D\u200Dn",
        ];
        Assert.Equal(["Ann", "Zoë", "Bo", "é  x", "Zoë", "Nguyễn", "Bob", "An"], names.Select(PlayerNames.ToShow));
    });

    /// <summary>
    /// Blanks do not count as something drawn: a no-break space between two joiners still gives the
    /// default name.
    /// </summary>
    [Fact]
    public void A_name_from_the_server_that_draws_nothing_is_shown_as_the_default_name() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        string[] names = ["\u200D\u200D\u200D", "\u200C\u00A0\u200C", "\uFE0F\u00A0\uFE0F", "\u17B4 \u17B4", "\U000E0041"];
        Assert.All(names, name => Assert.Equal("Swimmer", PlayerNames.ToShow(name)));
    });

    /// <summary>
    /// Judges length alone. "abc" with a joiner at its end is not too short, although the table
    /// above has it refused; in "ab" with a joiner, the joiner does not help to reach three.
    /// </summary>
    [Theory]
    [InlineData("  ab  ", true)]
    [InlineData("ab\u200D", true)]
    [InlineData("abc\u200D", false)]
    [InlineData("\u200Dabc", false)]
    [InlineData("a b", true)]
    [InlineData("ab\u034F", true)]
    [InlineData("e\u0301e\u0301e\u0301", false)]
    public void A_name_is_too_short_by_the_characters_a_reader_counts(string name, bool isTooShort) =>
        Assert.Equal(isTooShort, PlayerNames.IsTooShort(name));

    /// <summary>
    /// U+3164 and U+2800 count as blanks like the space. Only the ends are cut; ToShow, in
    /// contrast, also drops a U+3164 inside a name.
    /// </summary>
    [Fact]
    public void A_name_loses_the_blanks_around_it_and_keeps_those_inside() =>
        Assert.Equal("Bo \u3164b", PlayerNames.Trim(" \u3164Bo \u3164b\u2800 "));

    /// <summary>
    /// Writes each UTF-16 unit outside printable ASCII as its code, so that invisible characters
    /// and lone surrogates can be read in a failure.
    /// </summary>
    private static string Escaped(string name) => string.Concat(name.Select(c => c is >= ' ' and <= '~' ? $"{c}" : $"\\u{(int)c:X4}"));

    /// <summary>
    /// The server's verdict comes first in the pair, the game's second.
    /// </summary>
    private static Taken Judge(string name) => (PlayerName.Clean(name) is not null, PlayerNames.IsValid(name)) switch
    {
        (true, true) => Taken.ByBoth,
        (true, false) => Taken.ByTheServerOnly,
        (false, false) => Taken.ByNeither,
        _ => throw new InvalidOperationException($"The game takes \"{name}\", which the server refuses."),
    };
}
