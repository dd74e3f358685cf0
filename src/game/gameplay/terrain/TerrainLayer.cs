namespace Korvane.PelorinRush;

/// <summary>Three tiles of sea floor in a row at one distance; the oldest makes way for a new one ahead.</summary>
public sealed class TerrainLayer
{
    private const int TileCount = 3;

    private readonly List<Entity> _tiles = new(TileCount);
    private readonly List<int> _recent = [];
    private Vector3 _center;

    [SceneField]
    public Entity[] Templates { get; set; } = [];

    [SceneField]
    public float Z { get; set; }

    [SceneField]
    public float Width { get; set; }

    /// <summary>Makes a copy of each tile now, so that none is made in mid-run. No tile is ever out twice.</summary>
    public void Prewarm() => Array.ForEach(Templates, tile => ObjectPoolManager.Instance.PrewarmTemplate(tile, 1));

    /// <summary>Lays the row afresh, its middle tile that many widths right of the origin.</summary>
    /// <param name="y">The height of the sea floor.</param>
    /// <param name="middle">Differs between the layers, so that their seams never line up.</param>
    /// <param name="opening">The templates of the first tiles; the rest are chosen at random.</param>
    public void Restart(float y, float middle, params ReadOnlySpan<int> opening)
    {
        _tiles.ForEach(ObjectPoolManager.DestroyPooled);
        _tiles.Clear();
        _recent.Clear();
        _center = new Vector3(middle * Width, y, Z);
        for (int slot = 0; slot < TileCount; slot++)
        {
            Place(slot < opening.Length ? Choose(opening[slot]) : GetRandomBackground(), slot);
        }
    }

    public bool IsMiddlePassed(float cameraX) => cameraX > _center.X + Width / 2;

    /// <summary>Moves on by one tile.</summary>
    public void Relocate()
    {
        ObjectPoolManager.DestroyPooled(_tiles[0]);
        _tiles.RemoveAt(0);
        _center.X += Width;
        Place(GetRandomBackground(), TileCount - 1);
    }

    /// <summary>A template that has not been chosen since all the others were.</summary>
    public Entity GetRandomBackground()
    {
        int index = -1;
        for (int left = RandomStream.Effects.Range(0, Templates.Length - _recent.Count); left >= 0; left--)
        {
            do
            {
                index++;
            }
            while (_recent.Contains(index));
        }

        return Choose(index);
    }

    private Entity Choose(int index)
    {
        _recent.Add(index);
        if (_recent.Count >= Templates.Length)
        {
            _recent.RemoveAt(0);
        }

        return Templates[index];
    }

    private void Place(Entity template, int slot) => _tiles.Add(
        ObjectPoolManager.CreatePooled(template, _center + Vector3.UnitX * (slot - 1) * Width, Quaternion.Identity));
}
