using Korvane.PelorinRush.Playtest;

/// <summary>The runtime calls this before the shipped game's own Main when <see cref="KillCheck"/> starts it.</summary>
internal static class StartupHook
{
    public static void Initialize() => FrameLoop.Stepping += new Hoarder().Step;
}
