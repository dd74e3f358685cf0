/*
 * Gathers the props of one tile and turns them into an Entity. Put draws a seed at once but only
 * stores the function that builds the prop; the other methods for things that stand still come
 * down to Put. Build merges what was stored into one mesh, whereas swimmers and vents become
 * children of the tile as soon as they are asked for. The methods change the tile itself and
 * return it for chaining. Build goes last and once, since a further call would add a second mesh
 * to the same entity.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>Lays props out on one tile of sea floor. What stands still becomes a single mesh.</summary>
internal sealed class FloorTile(string name)
{
    private readonly Entity _tile = new(name);
    private readonly List<Func<Shape>> _props = [];
    /// <summary>
    /// The letters' codes add up to the seed, so a tile keeps its look until it is renamed: "Reef"
    /// gives 82 + 101 + 101 + 102 = 386.
    /// </summary>
    private readonly Dice _dice = new(name.Sum(letter => letter));

    public static Material Material { get; } = new("scenery");

    /// <summary>Stands a prop on the sand; it is handed a seed of its own.</summary>
    public FloorTile Put(double x, double z, Func<int, Shape> build, double y = 0)
    {
        // Drawn here and not in the delegate, so a prop's seed depends on its place in the chain
        // and not on when the mesh is built.
        int seed = _dice.Seed();
        _props.Add(() => build(seed).Move(x, y, z));
        return this;
    }

    /// <summary>
    /// The shadow is part of the shape and moves with it, which is why no y is offered: raising the
    /// landmark would lift its shadow off the sand.
    /// </summary>
    public FloorTile Landmark(double x, double z, double width, Func<Shape> build) =>
        Put(x, z, _ => build().Add(Stones.Shadow(width * 1.4, 6)));

    public FloorTile Kelp(double x, double z, double height, int blades = 3) =>
        Put(x, z, seed => Plants.Kelp(seed, height, blades));

    public FloorTile Coral(double x, double z, double height, double y = 0) =>
        Put(x, z, seed => Corals.Any(seed, height), y);

    public FloorTile Crag(double x, double z, double width, double height, Coat? coat = null) =>
        Put(x, z, seed => Stones.Crag(seed, width, height, coat));

    public FloorTile Boulder(double x, double z, double width, double height, Coat? coat = null) =>
        Put(x, z, seed => Stones.Boulder(seed, width, height, coat));

    /// <summary>A boulder with a garden on and around it.</summary>
    public FloorTile Garden(double x, double z, double size, Coat? rock = null)
    {
        // The sign picks the side. With a size of 1 and a side of -1, the small boulder stands at
        // x - 1.6 and the low coral at x + 1.6. The throw comes before the seeds of the six props
        // below.
        double side = _dice.Pick(-size, size);
        return Put(x, z, _ => Stones.Shadow(5.9 * size, 6))
            .Boulder(x, z, 3.4 * size, 1.5 * size, rock)
            .Boulder(x + 1.6 * side, z - 0.9, 1.5 * size, 0.7 * size, rock)
            .Coral(x + 0.2 * side, z, 1.8 * size, y: 1.2 * size)
            .Coral(x - 1.6 * side, z - 1.3, 1.5 * size)
            .Put(x + 0.5 * side, z - 1.8, seed => Plants.Grass(seed, 1.1));
    }

    /// <summary>Dunes, pebbles, grass and starfish over the open sand in front.</summary>
    public FloorTile Strewn(double width)
    {
        const int stretches = 4;
        for (int i = 0; i < stretches; i++)
        {
            // The middle of stretch i. A width of 36 gives -13.5, -4.5, 4.5 and 13.5, and pebbles
            // spread 4.5 to either side of each, so they cover the whole tile.
            double x = width * ((i + 0.5) / stretches - 0.5);
            Put(x + _dice.Within(2), _dice.Between(-7, -4.5), _ => Stones.Dune(8, 0.3, 3.5));
            Put(x, -4.5, seed => Stones.Pebbles(seed, 4, width / stretches / 2, 3));
            // The choice between grass and starfish is made now, outside the delegates. They run
            // after the loop, when the shared i has already reached its last value.
            Put(
                x + _dice.Within(4),
                _dice.Between(-4, -2),
                i % 2 == 0 ? seed => Plants.Grass(seed, 0.8) : Corals.Starfish);
        }

        return this;
    }

    /// <summary>Something that swims slowly to and fro about a place.</summary>
    public FloorTile Swimmer(Spot place, Func<Shape> build, double reach = 2.5)
    {
        // The clip moves the child named Skeleton.Root, and the place is set on its parent, so the
        // drift is added to the place instead of replacing it. No dice are thrown here, so adding
        // a swimmer leaves the seeds of the props unchanged.
        Clip drift = Model.Idle(14).Bob(Skeleton.Root, (reach, 0, 0)).Bob(Skeleton.Root, (0, 0.35, 0), beats: 3);
        Entity swimmer = _tile.AddChild("Swimmer");
        swimmer.Transform.LocalPosition = place;
        swimmer.AddChild(Model.Still(Skeleton.Root, build, Material));
        swimmer.Add(Animator.Playing(drift));
        swimmer.Add<RandomAnimationStartTime>();
        swimmer.Add(new RandomRotation { minY = -15, maxY = 15, minZ = -8, maxZ = 8 });
        swimmer.Add(new DisableBelowQuality { minLevel = QualityManager.QualityLevel.MED });
        return this;
    }

    /// <summary>
    /// The count is passed twice, so shoals of equal count and coat are built from identical
    /// arguments.
    /// </summary>
    public FloorTile Shoal(Spot place, int count, Coat coat) =>
        Swimmer(place, () => Wildlife.Shoal(count, count, coat));

    public FloorTile Vent(Spot place)
    {
        Effects.Vent(_tile).Transform.LocalPosition = place;
        return this;
    }

    public Entity Build()
    {
        _tile.AddChild(Model.Still("Props", () => new Shape(_props.Select(prop => prop())), Material));
        return _tile;
    }
}
