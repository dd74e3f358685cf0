namespace Korvane.PelorinRush.Desktop;

/// <summary>Collects garbage at the moments when the player won't feel it.</summary>
internal static class MemoryKeeper
{
    public static void Install()
    {
        Application.GarbageCollector = () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        GameMaster.GameEnded.Add(GiveBackWhatLoadingTook);
    }

    // This stops the game for a few frames, and models are still being made when the loading screen goes.
    private static void GiveBackWhatLoadingTook()
    {
        GameMaster.GameEnded.Remove(GiveBackWhatLoadingTook);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
