namespace Korvane.Common;

/// <summary>The pictures that rules refer to by id.</summary>
public sealed class SpriteDictionary : Manager<SpriteDictionary>
{
    [SceneField] internal List<Entry> _list = [];

    public static Sprite? GetById(string id) => Instance._list.Find(entry => entry.id == id)?.sprite;

    public sealed record Entry(string id, Sprite sprite);
}
