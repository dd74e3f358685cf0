namespace Korvane.PelorinRush.Driver;

/// <summary>How a run went. <paramref name="Killer"/> names the hazard that ended it, if one did.</summary>
public sealed record RunReport(
    int Metres, float Seconds, int Coins, int GoldRushes, int Leaps, int Dashes, string? Killer)
{
    /// <summary>Plays a first run in a fresh game, up to a distance.</summary>
    public static RunReport Play(int seed, Player player, int metres) => Isolated.Run(() =>
    {
        using var game = Runs.Launch(seed);
        float start = Time.RealTime;
        int leaps = 0, dashes = 0;
        PlayerMovementComponent.JumpStarted.Add(() => leaps++);
        DashManager.DashStarted.Add(() => dashes++);

        var bot = player == Player.Idle ? null : new Bot(seed) { IsCareful = player == Player.Careful };
        var score = PlayerScoreComponent.Instance;
        var hazards = new List<SceneObject>();
        game.Play(bot, () =>
        {
            hazards.Clear();
            hazards.AddRange(ObjectManager.Instance.obstacleList);
            return score.Distance >= metres;
        });

        // The fatal hazard is smashed, so it is the nearest of those that went in the last frame.
        var dolphin = PlayerMovementComponent.Instance.positionCached;
        var killer = GameMaster.IsPlaying ? null : hazards
            .Except(ObjectManager.Instance.obstacleList)
            .MinBy(hazard => Vector3.Distance(hazard.Transform.Position, dolphin));
        int rushes = GoldRushManager.Instance.GoldRushes;
        return new RunReport(
            score.Distance, Time.RealTime - start, score.FishTaken, rushes, leaps, dashes, killer?.Entity.Name);
    });
}
