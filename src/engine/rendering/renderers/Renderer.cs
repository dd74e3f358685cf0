namespace Korvane.Engine.Rendering;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> ActiveRenderers = new(1024);

    private int _slot;
    private Material? _ownMaterial;

    /// <summary>Shared with every copy of the same template; see <see cref="OwnMaterial"/>.</summary>
    [SceneField]
    public Material Material { get; set; } = null!;

    /// <summary>The material, first replaced by a copy so that changes affect this renderer alone.</summary>
    public Material OwnMaterial =>
        Material == _ownMaterial ? Material : Material = _ownMaterial = new Material(Material);

    /// <summary>Keeps it out of every picture, while it goes on working as if it were seen.</summary>
    public bool IsHidden { get; set; }

    /// <summary>A box in world space that holds everything this renderer draws.</summary>
    public abstract Bounds WorldBounds { get; }

    internal static List<Renderer> Active => ActiveRenderers;

    /// <summary>Called for each camera that sees the bounds.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        _slot = ActiveRenderers.Count;
        ActiveRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        Renderer last = ActiveRenderers[^1];
        ActiveRenderers[_slot] = last;
        last._slot = _slot;
        ActiveRenderers.RemoveAt(ActiveRenderers.Count - 1);
    }
}
