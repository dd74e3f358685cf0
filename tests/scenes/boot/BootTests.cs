namespace Korvane.Tests.Scenes;

public class BootTests
{
    [Fact]
    public void Only_the_first_launch_logs_a_first_boot_and_gives_the_starting_money()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        var first = Launch(folder);
        var second = Launch(folder);

        Assert.Equal((1, 100, 8), first);
        Assert.Equal((2, 100, 8), second);
        Assert.Equal(
            ["game_loaded", "first_boot", "game_loaded"],
            LoggedEvents.In(folder).Select(logged => logged.Name).Where(name => name is "game_loaded" or "first_boot"));
        Assert.True(File.Exists(data.Combine("localData.dat")) && File.Exists(data.Combine("cloudData.dat")));
    }

    [Fact]
    public void Progress_only_rises_and_the_game_is_announced_before_the_loading_screen_goes() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        GameBoot.Start();
        var progress = new List<float>();
        var announced = new List<(float Progress, bool IsDone)>();
        World.Find<BootStrapper>()!.OnProgressChanged += progress.Add;
        BootStrapper.OnGameInitialized += () => announced.Add((progress[^1], BootStrapper.IsDone));

        host.RunUntil(() => BootStrapper.IsDone);

        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0, progress[0]);
        Assert.Equal([(1, false)], announced);
        Assert.Null(World.Find<BootStrapper>());
        Assert.True(QualityManager.HasLevel(QualityManager.QualityLevel.HIGH));
    });

    private static (int Session, int Coins, int Gems) Launch(string folder) => Isolated.Run(() =>
    {
        using var host = new HeadlessHost(folder);
        host.Boot();
        return (SessionCounterManager.Instance.CurrentSession, Coins, Gems);
    });
}
