using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>A spinner over a darkened screen.</summary>
public static class WaitScreen
{
    public static Panel Create() => ScreenOf(new WaitPanel(), Dimmer(), Group("Spinner", Spinner(140)));
}
