/*
 * Starts the game with a fault in its arguments, its machine or its content, and expects it to
 * stop with a single error line that names the culprit. Argument cases run without a virtual
 * desktop; the others open one.
 */
namespace Korvane.Tests.Desktop;

public sealed class BadStartTests
{
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed many", "many")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--server ftp://reef", "ftp://reef")]
    [InlineData("--data-dir /dev/null/saves", "/dev/null/saves")]
    public void A_bad_argument_is_named_in_one_line(string arguments, string named)
    {
        using var game = new ChildProcess(VirtualDesktop.GamePath, arguments.Split(' '));

        AssertFails(game, named);
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_the_machine_lacks_is_named_in_one_line(string variable, string? value, string named)
    {
        // Without DISPLAY the game cannot reach the desktop just opened. The Mesa variable makes
        // the driver report OpenGL 2.1, below the 3.3 that the message asks for.
        using var desktop = Desktops.OpenOrSkip();
        using ChildProcess game = desktop.StartGame(environment: (variable, value));

        AssertFails(game, named);
    }

    [Theory]
    [InlineData("shaders/lit.glsl")]
    [InlineData("config/gameplay.json")]
    public void A_damaged_content_file_is_named_in_one_line(string file)
    {
        using var desktop = Desktops.OpenOrSkip();
        using var install = new TempFolder();
        // The damage is done to a full copy, because other tests run from the original folder at
        // the same time.
        foreach (string source in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string copy = install.Combine(Path.GetRelativePath(AppContext.BaseDirectory, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }

        // The open brace makes this invalid both as JSON and as a shader.
        File.WriteAllText(install.Combine($"content/{file}"), "{ bitten by a shark");
        using ChildProcess game = desktop.StartGame(install.Combine("PelorinRush"));

        AssertFails(game, file);
    }

    private static void AssertFails(ChildProcess game, string named)
    {
        // Zero would mean success, and an unhandled exception would end in a higher code, such as
        // 134 for an abort.
        Assert.InRange(game.AwaitExit(), 1, 2);
        // A stack trace would add lines and fail Assert.Single.
        Assert.Contains(named, Assert.Single(game.Errors));
    }
}
