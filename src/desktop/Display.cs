using Korvane.Engine.Rendering;

namespace Korvane.PelorinRush.Desktop;

/// <summary>
/// A window with the renderer that draws the game into it. Open it before the game starts, on the thread that steps
/// the game, so that what the game draws into textures along the way is drawn too.
/// </summary>
internal sealed class Display : IDisposable
{
    private Display(bool isLive)
    {
        Window = new GameWindow(needsScreen: isLive);
        GraphicsDevice.Current = Renderer = new GlRenderer(Window.Gl, isLive);
    }

    public GameWindow Window { get; }

    public GlRenderer Renderer { get; }

    /// <param name="waitsForScreen">Presenting waits for the screen's refresh, so that the picture never tears.</param>
    public static Display Open(bool waitsForScreen = true)
    {
        var display = new Display(isLive: true);
        display.Window.Show(waitsForScreen);
        return display;
    }

    /// <summary>For taking pictures of a game that runs headless. It needs no screen.</summary>
    public static Display Hidden() => new(isLive: false);

    public void Present()
    {
        Window.LetScreenSleep(QualitySettings.SleepTimeout is not null);
        if (!Window.IsMinimized)
        {
            (int width, int height) = Window.SizeInPixels;
            Renderer.DrawToWindow(width, height);
            Window.Present();
        }
    }

    /// <summary>Saves the present frame, anti-aliased.</summary>
    public void SavePng(string path, int width = Screen.Width, int height = Screen.Height) =>
        File.WriteAllBytes(path, Renderer.Capture(width, height).EncodePng());

    public void Dispose()
    {
        GraphicsDevice.Current = null;
        Window.Dispose();
    }
}
