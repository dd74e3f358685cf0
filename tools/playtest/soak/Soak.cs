namespace Korvane.PelorinRush.Playtest;

/// <summary>One seed of the soak: a player's launches, one after another, on two devices with one profile.</summary>
internal static class Soak
{
    /// <returns>What broke, with the actions that led to it; null if nothing did.</returns>
    public static string? Play(int seed, int minutes, Journal journal)
    {
        using var home = new TempFolder();
        using var server = new TestServer();
        server.AddPlayer("Marina", 900);
        var random = new Random(seed);
        var start = (Beginning)(seed % Enum.GetValues<Beginning>().Length);
        var savedOn = new Dictionary<string, string?>();
        var now = new SteppedClock().Origin;
        string device = "first";
        try
        {
            for (float left = minutes * 60; left > 0;)
            {
                float seconds = Math.Min(left, AnyLaunchSeconds(random, minutes));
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

    // Some end on the loading screen, and some within the first run.
    private static float AnyLaunchSeconds(Random random, int minutes) => random.NextSingle() * random.Next(8) switch
    {
        0 => 3,
        1 or 2 => 60,
        _ => minutes * 30,
    };
}
