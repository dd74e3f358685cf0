namespace Korvane.PelorinRush.Playtest;

/// <summary>One seed of the soak: a player's launches, one after another, on two devices with one profile.</summary>
internal static class Soak
{
    private const int ShortestLaunchSeconds = 5;

    /// <returns>What broke, with the actions that led to it; null if nothing did.</returns>
    public static string? Play(int seed, int minutes, Journal journal)
    {
        using var home = new TempFolder();
        using var server = new TestServer();
        server.AddPlayer("Marina", 900);
        var random = new Random(seed);
        var start = (Beginning)(seed % Enum.GetValues<Beginning>().Length);
        var savedOn = new Dictionary<string, string>();
        var now = new SteppedClock().Origin;
        string device = "first";
        try
        {
            for (int left = minutes * 60; left > 0;)
            {
                int seconds = Math.Min(left, ShortestLaunchSeconds + random.Next(random.Next(3) == 0 ? 60 : minutes * 25));
                var options = new LaunchOptions
                {
                    DataFolder = home.Combine(device),
                    ProfileFolder = home.Combine("profile"),
                    Seed = random.Next(),
                    Server = server.Address,
                    SkipTutorial = start != Beginning.NewInstall,
                };
                var launch = new SoakLaunch(options, now, start, savedOn.GetValueOrDefault(device), journal);
                (savedOn[device], now) = Isolated.Run(() => launch.Play(seconds));

                left -= seconds;
                now += Mishaps.AnyLeap(random);
                device = random.Next(5) == 0 ? "second" : "first";
            }

            return null;
        }
        catch (Exception fault)
        {
            // By name, since each launch has its own copy of the type.
            var cause = fault.GetBaseException();
            return $"{journal.LastActions}\n{(cause.GetType().Name == nameof(SoakFailure) ? cause.Message : fault)}";
        }
    }
}
