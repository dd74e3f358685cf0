namespace Korvane.Tests.Interface;

/// <summary>The game's services and an interface scene that holds only a test's own screens.</summary>
public sealed class CanvasHost : HeadlessHost
{
    public static readonly Vector2 Centre = new(Screen.Width / 2f, Screen.Height / 2f);

    public CanvasHost(bool console = false)
        : base(adjust: options => options with { Console = console })
    {
        GameAssets.Register();
        World.Add(CommonScene.Create());
    }

    /// <summary>Opens the first of the screens, and lets it settle.</summary>
    public PanelManager Show(params Node[] screens)
    {
        World.Add(InterfaceScene.Assemble(screens));
        Step(2);
        return PanelManager.Current!;
    }
}
