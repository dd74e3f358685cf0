/*
 * Checks how text is measured, broken into lines, shrunk, given a font and filled with numbers.
 * Line breaking is tested on a bare TextBlock, sizing and kerning on Labels placed on a Stage, and
 * the choice of face and the missing characters on Fonts directly. Expected sizes rest on the
 * shipped fonts, so a changed font can move the ranges.
 */
using System.Text;

namespace Korvane.Tests.Engine;

public class LabelTests
{
    [Theory]
    [InlineData("one two three", 4.5f, "one two|three")]
    [InlineData("a\n\n<b>x</b>", 9, "a||<b>x</b>")]
    [InlineData("Gold-Rausch", 4, "Gold-|Rausch")]
    [InlineData("oh bravo !", 4.3f, "oh|bravo !")]
    [InlineData("あいうえお", 3, "あいう|えお")]
    [InlineData("あいう。え", 3, "あい|う。え")]
    [InlineData("あい「う」", 3, "あい|「う」")]
    [InlineData("코인을 모으세요", 5, "코인을|모으세요")]
    public void Lines_break_where_the_language_allows(string text, float ems, string expected) => Isolated.Run(() =>
    {
        var block = new TextBlock();
        block.SetText(text);

        // With a font size of 10, a width in ems times 10 is the width of the box.
        block.Arrange(new TextFormat(new Vector2(ems * 10, 100), 10, 10, 1, Wrap: true, CutsWords: false, "en"));

        Assert.Equal(expected, string.Join('|', block.Lines.ToArray().Select(line =>
            string.Concat(block.GlyphsOf(line).ToArray().Select(shaped => shaped.Glyph.Character)))));
        Assert.False(block.Overflows);
    });

    [Fact]
    public void Text_shrinks_to_fit_before_a_word_is_cut_and_overflows_below_its_minimum() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Label label = stage.Box("Title", 200, 200).Add(new Label { FontSize = 60, MinFontSize = 22, Wrap = true });

        label.Text = "Play";
        Assert.Equal((60, false), (label.ShownFontSize, label.Overflows));

        label.Text = "Einstellungen";
        Assert.InRange(label.ShownFontSize, 26, 34);
        // Wrapping is on, yet the word shrinks to stay on one line rather than being split.
        Assert.Equal((1, false), (label.LineCount, label.Overflows));

        label.RectTransform.Width = 100;
        // Half the width would need a size of about 13 to 17, below the minimum of 22, so the text
        // stays at 22 and overflows.
        Assert.Equal((22, true), (label.ShownFontSize, label.Overflows));

        (label.Text, label.RectTransform.Height) = ("a\nb", 40);
        // This time the width is ample, and it is the height that cannot hold two lines.
        Assert.True(label.Overflows);
    });

    [Fact]
    public void The_language_picks_the_face_unless_only_another_has_the_whole_text() => Isolated.Run(() =>
    {
        FontFace japanese = FaceOf("中文", "ja");
        FontFace simplified = FaceOf("中文", "zh-Hans");

        Assert.NotSame(japanese, simplified);
        Assert.NotSame(simplified, FaceOf("中文", "zh-Hant"));
        // Japanese is asked for, but its face lacks a character of this text. A face with all of
        // them wins, so that one text is not set in two styles.
        Assert.Same(simplified, FaceOf("简体中文", "ja"));

        static FontFace FaceOf(string text, string language)
        {
            Fonts.Language = language;
            return Fonts.FallbackFor(text)!;
        }
    });

    [Fact]
    public void Only_characters_of_no_shipped_script_are_missing() => Isolated.Run(() =>
        Assert.Equal("🐬ש", Fonts.MissingGlyphs("Żółć ß ç ñ Ёж\n\u00A0\u202F…«» 日本語カナ 繁體 한국어 🐬🐬ש\u200C\u200D")));

    [Fact]
    public void Pairs_are_kerned() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        // At size 100 the pair must be more than 1 unit narrower than its letters apart, which
        // rounding alone would not explain.
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);

        float WidthOf(string text) => stage.Box(text).Add(new Label { Text = text, FontSize = 100 }).PreferredSize.X;
    });

    [Theory]
    [InlineData(1482, "x1482m")]
    [InlineData(long.MinValue, "x-9223372036854775808m")]
    public void Numbers_are_set_between_their_affixes(long number, string expected)
    {
        var label = new Label();
        label.SetNumber(number, suffix: "m", prefix: "x");
        Assert.Equal(expected, label.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void A_font_that_was_cut_short_is_named_as_damaged(double share) => Isolated.Run(() =>
    {
        using var content = new TempFolder();
        // Read before the root moves to the temporary folder, where this font does not exist.
        byte[] whole = ContentFiles.ReadBytes("fonts/Nunito-Black.ttf");
        ContentFiles.Root = content.Path;
        Directory.CreateDirectory(content.Combine("fonts"));
        File.WriteAllBytes(content.Combine("fonts/cut.ttf"), whole[..(int)(whole.Length * share)]);

        // The lookup is part of the call, so the damage may come to light on opening the font or
        // on its first use.
        var damage = Assert.Throws<ContentException>(() => new FontFace("cut.ttf").Has(new Rune('A')));

        Assert.StartsWith("fonts/cut.ttf", damage.Message);
    });
}
