namespace Korvane.Tests.Gameplay;

/// <summary>A run in which nothing is placed but what the test puts there.</summary>
internal static class EmptySea
{
    public const float Lane = -7;

    public static PlayerMovementComponent Dolphin => PlayerMovementComponent.Instance;

    public static GameplayConfig Config => GameConfigManager.Instance.GameplayConfig;

    /// <summary>A run whose dolphin has settled at its cruising depth.</summary>
    public static GameDriver Launch(params BoosterType[] boosters) => LaunchAndSwim(2.5f, boosters);

    public static GameDriver LaunchAndSwim(float seconds, BoosterType[] boosters)
    {
        var game = Runs.Launch(seed: 1, boosters);
        ObjectManager.Instance.IsManualSpawning = true;
        ObjectManager.Instance.Restart();
        game.Run(seconds);
        return game;
    }

    public static SceneObject Put(string name, float ahead, float y = Lane)
    {
        var position = new Vector3(Dolphin.positionCached.X + ahead, y, 0);
        var placed = ObjectTemplate.Place(ObjectTemplate.Load(name), position);
        var objects = ObjectManager.Instance;
        objects.objectList.Add(placed);
        (placed is Pickup ? objects.pickupList : objects.obstacleList).Add(placed);
        return placed;
    }

    /// <summary>Applies a skin effect to the run in progress.</summary>
    public static void Wear(BoosterType effect, float value)
    {
        SkinManager.Instance.CurrentlyEquippedSkin.Effects = [new Booster { Type = effect, Value = value }];
        BoostersManager.ApplySkinBonusesAndBoosters();
    }

    /// <summary>The game times at which the event is raised from now on.</summary>
    public static List<float> Times(this BetterEvent hub)
    {
        var times = new List<float>();
        float start = Time.Now;
        hub.Add(() => times.Add(Time.Now - start));
        return times;
    }

    public static List<T> Values<T>(this BetterEvent<T> hub)
    {
        var values = new List<T>();
        hub.Add(values.Add);
        return values;
    }

    public static void StartAnotherRun(this GameDriver game)
    {
        GameMaster.Instance.GameOver();
        game.StartRun();
    }
}
