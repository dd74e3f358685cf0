/*
 * Checks the interface kit and the drawings it shows. Each test body runs inside Isolated.Run, and
 * the tests of screens put them on a CanvasHost, where they push screens and click as a player
 * would.
 */
using System.Text.RegularExpressions;
using Korvane.Tests.Interface;
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.Tests.Scenes;

public class KitTests
{
    [Fact]
    public void Every_drawing_loads_and_defines_what_it_refers_to() => Isolated.Run(() =>
    {
        string folder = ContentFiles.PathOf("art");
        string[] files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            // The name is the path below the art folder without its extension, so art/a/b.svg
            // loads as a/b. A drawing that can't be loaded fails here by throwing.
            Sprite.Load(Path.ChangeExtension(Path.GetRelativePath(folder, file), null));
            string markup = File.ReadAllText(file);
            // Group 1 is the bare id from href="#id" or url(#id), which the same file must define,
            // since only its own markup is searched.
            var references = Regex.Matches(markup, """(?:href="|url\()#([\w-]+)""");
            Assert.All(references, reference => Assert.Contains($"id=\"{reference.Groups[1]}\"", markup));
        });
    });

    [Fact]
    public void A_field_takes_the_part_of_a_widget_that_its_type_asks_for() => Isolated.Run(() =>
    {
        var button = TextButton("Ok").As(out Entity whole).As(out Image body).As(out Label caption);

        Assert.Same(button.Entity, whole);
        Assert.Same(whole, body.Entity);
        Assert.Same(button, caption.GetInParents<Button>());
        Assert.Throws<InvalidOperationException>(() => button.As(out Toggle _));
    });

    [Fact]
    public void A_link_that_fits_two_screens_is_refused() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        var fault = Assert.Throws<InvalidOperationException>(() =>
            host.Show(ScreenOf(new Panel(), TapArea().Opens<Panel>()), ScreenOf(new Panel())));
        // Both screens are built on a Panel, so the link to Panel has two candidates and Show
        // throws.
        Assert.Contains("2 targets", fault.Message);
    });

    [Fact]
    public void A_screen_covers_what_is_beneath_it_unless_it_passes_the_pointer() => Isolated.Run(() =>
    {
        using var host = new CanvasHost();
        int clicks = 0;
        var (hint, dialog) = (ScreenOf(new Panel(), Dimmer()).PassingPointer(), ScreenOf(new Panel()));
        host.Show(ScreenOf(new Panel(), TapArea().Does(() => clicks++)), hint, dialog);

        hint.Push();
        host.Click(CanvasHost.Centre);
        Assert.Equal(1, clicks);
        dialog.Push();
        host.Click(CanvasHost.Centre);
        // The count stays at 1 because the dialog, now on top, keeps the click from the first
        // screen.
        Assert.Equal(1, clicks);
    });
}
