/*
 * Plays one game session through a fixed list of moments and takes a picture at each. Play stages
 * the leap and the dash itself with key presses, then hands the steering to the bot and waits for
 * each later moment through PlayUntil, which begins a new run when one ends too early. Moments are
 * awaited strictly in the order written. The session is shared through _game, which must be set
 * before the first PlayUntil.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The notable moments of a run, as the bot comes upon them.</summary>
internal sealed class MomentsChapter : Chapter
{
    private const int MostRuns = 5;

    private readonly Bot _bot = new() { LovesDashing = true };
    private GameDriver _game = null!;

    public override void Play(Tour tour)
    {
        using var game = _game = GameDriver.Launch();
        game.BeginRun(BoosterType.BoosterDoubleDash);
        game.PlayTo(metres: 14, bot: null);
        game.Press(Key.Space, 0.5f);
        game.RunUntil(() => PlayerMovementComponent.Instance.velocityY <= 0);
        tour.Snap("leap");
        game.RunUntil(() => PlayerMovementComponent.Instance.isSwimming);
        game.Run(1.5f);
        game.Press(Key.D, 0.3f);
        tour.Snap("dash");

        PlayUntil(CoinSet.Collected, thenFor: 0.5f);
        tour.Snap("cheer");
        PlayUntil(() => NotificationLabel.Instance.GetInChildren<Label>() is not null, thenFor: 0.5f);
        tour.Snap("notification");
        PlayUntil(() => InView("Pelikan") > 0, thenFor: 0);
        tour.Snap("pelican");
        PlayUntil(GoldRushManager.GoldRushWillStart, thenFor: 1.3f);
        tour.Snap("shards-burst");
        PlayUntil(GoldRushManager.GoldRushStarted, thenFor: 2.5f);
        tour.Snap("gold-rush");
        PlayUntil(IsWarningInPlainView, thenFor: 0);
        tour.Snap("torpedo-warning");
        PlayUntil(() => InView("Torpedo") > 0, thenFor: 0);
        tour.Snap("torpedo");
        PlayUntil(() => InView("Ship") > 0, thenFor: 0);
        tour.Snap("ship");
        PlayUntil(() => InView("Shark") >= 2, thenFor: 0.3f);
        tour.Snap("shark-attack");

        game.GiveUp();
        game.WaitForScore();
        WearArmour();
        game.BeginRun(BoosterType.BoosterHeadStart);
        game.Run(1.2f);
        tour.Snap("head-start-with-lives");
    }

    private static void WearArmour()
    {
        // Takes the last skin in the config's order with at least one armour effect; Last throws
        // if there is none.
        var skin = GameConfigManager.Instance.SkinsConfig.skins
            .Last(skin => skin.Effects.Any(effect => effect.Type == BoosterType.SkinBonusArmor)).Name;
        SkinManager.Instance.UnlockSkin(skin);
        SkinManager.Instance.EquipSkin(skin);
    }

    /// <summary>
    /// True only more than 30 past the end of the gold rush: with an end at 500, X must exceed 530.
    /// The pattern then wants the image almost opaque, at full width and within the height band, so
    /// a warning still fading or growing in is not pictured.
    /// </summary>
    private static bool IsWarningInPlainView() =>
        PlayerMovementComponent.Instance.positionCached.X > GoldRushManager.Instance.GoldRushEndDistance + 30
        && Widgets.IsVisible("Torpedo warning")
        && Widgets.Find("Torpedo warning").Get<Image>() is
        { Alpha: > 0.9f, Transform: { LocalScale.X: 1, Position.Y: > -200 and < 300 } };

    private static int InView(string name) => ObjectManager.Instance.obstacleList.Count(hazard =>
        hazard.Entity.Name == name
        && Camera.Main.WorldToViewportPoint(hazard.Transform.Position) is { X: > 0.3f and < 0.8f, Y: > 0.2f });

    /// <summary>
    /// Turns the event into a flag that the polling overload can read. The handler is added here,
    /// so only a firing after this call counts.
    /// </summary>
    private void PlayUntil(BetterEvent moment, float thenFor)
    {
        bool hasCome = false;
        moment.Add(() => hasCome = true);
        PlayUntil(() => hasCome, thenFor);
    }

    private void PlayUntil(Func<bool> hasCome, float thenFor)
    {
        _game.Play(_bot, hasCome);
        // A run that is over sends the loop round again. Counting starts at 1 for the run just
        // played, so five runs are played at most, and the exception comes when the fifth has
        // ended too.
        for (int run = 1; !GameMaster.IsPlaying; run++)
        {
            if (run == MostRuns)
            {
                throw new TimeoutException($"The moment did not come in {MostRuns} runs.");
            }

            _game.Die();
            _game.DeclineContinue();
            _game.WaitForScore();
            _game.BeginRun();
            _game.Play(_bot, hasCome);
        }

        // The bot keeps steering during the delay, as the run goes on until the picture is taken.
        float end = Time.RealTime + thenFor;
        _game.Play(_bot, () => Time.RealTime >= end);
    }
}
