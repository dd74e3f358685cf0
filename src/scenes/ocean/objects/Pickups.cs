namespace Korvane.PelorinRush.Scenes;

/// <summary>The things that pay. Their colliders are a good deal larger than their models.</summary>
internal static class Pickups
{
    public static Entity Coin() => Coin(CoinModel.Create(), Effects.CoinPickup, reach: 0.95f);

    /// <summary>
    /// It pays no more than any coin, and can't be reached from the other row of the rush. It bursts no bubble: taken
    /// in such numbers, it would only hold back the bubbles of the others.
    /// </summary>
    public static Entity RushCoin() => Coin(CoinModel.CreateSwarm(), collectEffect: null, reach: 1.2f);

    /// <summary>The first, second or third shard, counted from 0. It outranks hazards, so none guards it.</summary>
    public static Entity Shard(int number)
    {
        var look = new Entity("Look");
        look.AddChild(ShardModel.Create(number)).Transform.LocalScale = new Vector3(1.35f);
        Effects.Glow(look);

        var rules = new GoldRushShard { priority = 18, _mesh = look, _collectEffect = Effects.ShardPickup };
        var shard = Pickup(look, rules, room: 2.5f, reach: 1.3f);
        shard.Add(Sounds.Source(Sfx.Shard));
        return shard;
    }

    private static Entity Coin(Entity model, Entity? collectEffect, float reach)
    {
        var coin = Pickup(model, new Coin { priority = 20, _collectEffect = collectEffect }, room: 1, reach);
        coin.Add<MagnetTarget>();
        Sounds.AddPlayer(coin, Sfx.Coin);
        return coin;
    }

    private static Entity Pickup(Entity model, Pickup rules, float room, float reach)
    {
        rules.objectID = ObjectID.Pickup;
        rules.type = SceneObject.ObjectType.Pickup;
        rules.LayoutRect = new Rect(-room / 2, -room / 2, room, room);
        return ObjectTemplates.Assemble(model, OceanLayers.Pickup, rules, new SphereCollider { Radius = reach });
    }
}
