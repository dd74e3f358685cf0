/*
 * Checks what a canvas turns into before it reaches the screen: vertices, batches, clip rectangles
 * and the pixels of sprites and glyphs. The tests build widgets on a Stage, call
 * CanvasDrawList.Build with a scale, and read the resulting lists. Sprites come from SVG markup
 * that SpriteFrom writes to a temporary content folder, so the loading of damaged files is tested
 * by the same path. The last test steps frames and rebuilds the same list repeatedly, because it
 * is about what a rebuild costs.
 */
using System.Text;

namespace Korvane.Tests.Engine;

public class CanvasDrawListTests
{
    /// <summary>
    /// Red above blue shows which way up the picture is painted. The slice leaves borders of 10 at
    /// the sides and 4 at top and bottom.
    /// </summary>
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" data-slice="10 4 10 4">
          <rect width="40" height="10" fill="#f00"/><rect y="10" width="40" height="10" fill="#00f"/>
        </svg>
        """;

    [Theory]
    [InlineData(0.8f, 32)]
    [InlineData(2.4f, 96)]
    public void A_sliced_sprite_keeps_its_borders_and_is_painted_at_the_windows_resolution(float scale, int pixels) =>
        Isolated.Run(() =>
        {
            using var stage = new Stage();
            using var content = new TempFolder();
            stage.Box("Bar", 200, 100).Add(new Image { Sprite = SpriteFrom(RedOverBlue, content), Fill = 0.5f });
            var list = new CanvasDrawList();

            // Building at scale 1 first means that the second build has to repaint a sprite it
            // already painted at another size.
            list.Build(1);
            list.Build(scale);

            Vector3[] corners = [.. list.Vertices.ToArray().Select(vertex => vertex.Position)];
            // Half of the 200 wide box is -100 to 0. The fill narrows the sliced box, so both 10
            // wide borders survive, at -100 to -90 and -10 to 0, instead of being cut off at the
            // middle.
            Assert.Equal([-100, -90, -10, 0], corners.Select(corner => corner.X).Distinct().Order());
            Assert.Equal([-50, -46, 46, 50], corners.Select(corner => corner.Y).Distinct().Order());
            Texture texture = Assert.Single(list.Batches.ToArray()).Texture!;
            // The picture is 40 wide, so 40 × 0.8 = 32 and 40 × 2.4 = 96.
            Assert.Equal(pixels, texture.Width);
            Assert.Equal([255, 0, 0, 255], texture.Pixels[..4]);
        });

    [Theory]
    [InlineData("not a picture")]
    [InlineData("""<svg width="4" height="4"><rect></svg>""")]
    [InlineData("""<svg width="wide" height="4"/>""")]
    [InlineData("""<svg width="4" height="4" data-slice="3 0 3 0"/>""")]
    [InlineData("""<html width="4" height="4"/>""")]
    public void A_damaged_sprite_is_reported_by_name_without_being_drawn(string markup) => Isolated.Run(() =>
    {
        using var content = new TempFolder();
        Assert.Contains("art/sample.svg", Assert.Throws<ContentException>(() => SpriteFrom(markup, content)).Message);
    });

    [Fact]
    public void Groups_fade_masks_clip_and_what_cannot_be_seen_is_left_out() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        stage.Root.Add(new CanvasGroup { Alpha = 0.5f });
        Entity window = stage.Box("Window", 100, 100);
        window.Add<RectMask>();
        window.Add(new CanvasGroup { Alpha = 0.5f });
        stage.Box("Partly in", x: 50, parent: window).Add<Image>();
        stage.Box("Also in", x: -50, parent: window).Add<Image>();
        stage.Box("Out", x: 300, parent: window).Add<Image>();
        stage.Box("Off").Add(new Image { Enabled = false });
        var list = new CanvasDrawList();

        list.Build(1);

        CanvasBatch batch = Assert.Single(list.Batches.ToArray());
        // The two images that touch the mask share one batch, which carries the mask's rectangle
        // as its clip. The one at 300 lies wholly outside it, and the disabled one draws nothing.
        Assert.Equal((2, new Rect(-50, -50, 100, 100)), (batch.QuadCount, batch.Clip));
        // The group alphas multiply to 0.25, and 0.25 × 255 rounds to 64, or 0x40. The colour
        // channels shrink along with the alpha, so the colour is premultiplied.
        Assert.Equal(0x40404040u, list.Vertices[0].Color);
    });

    [Fact]
    public void A_glyph_is_inside_its_edge_on_the_stroke_and_outside_it_in_the_hole() => Isolated.Run(() =>
    {
        var atlas = new GlyphAtlas();
        GlyphAtlas.Entry ring = atlas.Find(Fonts.Main.GlyphOf(new Rune('O')));
        // Find only hands out the entry; the page's pixels are read after this call has painted
        // them.
        atlas.PaintNewGlyphs();

        // Sampled at half height: the margin left of the O, its left stroke, and the hole in its
        // middle.
        Assert.Equal([false, true, false], Array.ConvertAll([0.05f, 0.28f, 0.5f], IsInk));

        bool IsInk(float across)
        {
            // The width serves both axes, so this relies on a square page.
            Vector2 texel = (ring.Uv.Min + ring.Uv.Size * new Vector2(across, 0.5f)) * ring.Page.Width;
            return ring.Page.Pixels[((int)texel.Y * ring.Page.Width + (int)texel.X) * Texture.BytesPerPixel] > 128;
        }
    });

    [Fact]
    public void A_running_counter_allocates_nothing_and_a_still_one_uploads_nothing() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity pill = stage.Box("Pill");
        pill.Add(new Image { Sprite = Sprite.Load("kit/pill") });
        pill.Add<Button>();
        pill.Add<StackLayout>();
        Label counter = pill.AddWidget("Counter").Add<Label>();
        counter.Style = TextStyle.Outlined(Color.White, Color.Black);
        counter.Entity.Add(new FitToContent { Width = true });
        var list = new CanvasDrawList();
        Input.Post(InputEvent.PointerMove(Stage.At(0, 0)));
        // A warm-up, so that work done once, such as compiling methods and painting the ten
        // digits, is over before the count starts.
        CountFrom(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Runs from 990 to 1019, so the step from three digits to four is measured too.
        CountFrom(990);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.True(list.VerticesChanged);
        list.Build(1);
        // Nothing moved since the last build, so this one must find its vertices unchanged.
        Assert.False(list.VerticesChanged);

        void CountFrom(int first)
        {
            for (int metres = first; metres < first + 30; metres++)
            {
                counter.SetNumber(metres, "m");
                FrameLoop.Step(HeadlessHost.FrameTime);
                list.Build(1);
            }
        }
    });

    /// <summary>
    /// Points the content root at the temporary folder and loads by bare name, which resolves to
    /// art/sample.svg. Loading is the last step, so a ContentException from it reaches the caller.
    /// </summary>
    private static Sprite SpriteFrom(string markup, TempFolder content)
    {
        ContentFiles.Root = content.Combine("content");
        Directory.CreateDirectory(ContentFiles.PathOf("art"));
        File.WriteAllText(ContentFiles.PathOf("art/sample.svg"), markup);
        return Sprite.Load("sample");
    }
}
