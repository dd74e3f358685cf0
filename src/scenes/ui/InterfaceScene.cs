using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The canvas that holds every screen, with their stack and the modal windows.</summary>
public static class InterfaceScene
{
    /// <summary>Every screen of the game. The first is the one that the game starts on.</summary>
    public static Entity Create() => Assemble(
    [
    ]);

    public static Entity Assemble(Node[] screens)
    {
        var firstOpen = screens.FirstOrDefault()?.Require<Panel>();
        var root = Canvas.Create("Interface").With(new Initializer()).Holding(
            Group("Modals").With(new ModalManager { _windowTemplate = ModalTemplate.Create() }),
            Group("Screens", screens).With(new PanelManager { _firstOpen = firstOpen }));
        if (PlatformServices.Options.Console)
        {
            root.Add(new ConsoleOpener { _createWindow = ConsoleOverlay.Create });
        }

        root.Add<UIManager>(); // AHEAD
        root.Add<GoldRushIcon>(); // AHEAD
        Links.Resolve(root);
        return root;
    }
}
