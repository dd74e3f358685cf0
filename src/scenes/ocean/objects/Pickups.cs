namespace Korvane.PelorinRush.Scenes;

/// <summary>The things that pay. Their colliders are a good deal larger than their models.</summary>
internal static class Pickups
{
    public static Entity Coin()
    {
        var rules = new Coin { priority = 20, _collectEffect = Effects.CoinPickup };
        var coin = Pickup(CoinModel.Create(), rules, room: 1, reach: 0.95f);
        coin.Add<MagnetTarget>();
        Sounds.AddPlayer(coin, Sfx.Coin);
        return coin;
    }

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

    private static Entity Pickup(Entity model, Pickup rules, float room, float reach)
    {
        rules.objectID = ObjectID.Pickup;
        rules.type = SceneObject.ObjectType.Pickup;
        rules.LayoutRect = new Rect(-room / 2, -room / 2, room, room);
        return ObjectTemplates.Assemble(model, OceanLayers.Pickup, rules, new SphereCollider { Radius = reach });
    }
}
