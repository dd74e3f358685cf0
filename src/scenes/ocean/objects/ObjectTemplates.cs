namespace Korvane.PelorinRush.Scenes;

/// <summary>Everything that a run places in the sea, by the names that the spawner tables use.</summary>
public static class ObjectTemplates
{
    // With the copies to make while loading: as many as are ever out at once.
    private static readonly (string Name, int Copies, Func<Entity> Create)[] Catalogue =
    [
        ("Fugu", 14, () => Hazards.Pufferfish(armoured: false)),
        ("FuguArmored", 6, () => Hazards.Pufferfish(armoured: true)),
        ("JellyFish", 7, Hazards.Jellyfish),
        ("Crab", 6, () => Hazards.Crab(armoured: false)),
        ("CrabArmored", 4, () => Hazards.Crab(armoured: true)),
        ("Pelikan", 6, Hazards.Pelican),
        ("Diver", 5, Hazards.Diver),
        ("Ship", 3, Hazards.Ship),
        ("Torpedo", 4, Hazards.Torpedo),
        ("Shark", 10, Hazards.Shark),
        ("Fuel", 110, Pickups.Coin),
        ("RushFuel", 90, Pickups.RushCoin),
        ("GoldRush1", 2, () => Pickups.Shard(0)),
        ("GoldRush2", 2, () => Pickups.Shard(1)),
        ("GoldRush3", 2, () => Pickups.Shard(2)),
    ];

    private static readonly Material[] Shades = [Model.Material, .. Enumerable.Range(1, 8).Select(Paler)];

    public static void Register()
    {
        foreach (var (name, _, create) in Catalogue)
        {
            Resources.Register("Objects/" + name, () =>
            {
                var template = create();
                template.Name = name;
                return template;
            });
        }
    }

    /// <summary>The pools of a run: its objects, and the bursts and sounds that they leave.</summary>
    public static List<ObjectPoolManager.Prewarm> Prewarm() =>
    [
        .. Catalogue.Select(entry => new ObjectPoolManager.Prewarm(Load(entry.Name), entry.Copies)),
        .. RunSounds.Splashes.Select(splash => new ObjectPoolManager.Prewarm(splash, 4)),
        new(RunSounds.JumpOut, 4),
        new(RunSounds.SmashAbove, 2),
        new(RunSounds.SmashBelow, 4),
        new(Effects.SplashIn, 6),
        new(Effects.SplashOut, 6),
        new(Effects.Smash, 12),
        new(Effects.CoinPickup, 40),
        new(Effects.ShardPickup, 1),
        new(Hazards.WarningIcon, 2),
    ];

    private static Entity Load(string name) => Resources.Load<Entity>("Objects/" + name)!;

    /// <summary>A template that shows the model, touches on the layer and is placed by the given rules.</summary>
    internal static Entity Assemble(Entity model, int layer, SceneObject rules, params ReadOnlySpan<Collider> colliders)
    {
        var template = new Entity(model.Name) { Layer = layer };
        template.AddChild(model).Add(new SeenThroughSurface { _shades = Shades });
        rules._animators = [.. model.GetAllInChildren<Animator>()];
        template.Add(rules);
        foreach (var collider in colliders)
        {
            template.Add(collider);
        }

        return template;
    }

    private static Material Paler(int step)
    {
        var material = new Material(Model.Material);
        material.SetFloat("_Paleness", 0.045f * step);
        return material;
    }
}
