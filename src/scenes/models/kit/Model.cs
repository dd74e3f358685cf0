namespace Korvane.PelorinRush.Scenes;

/// <summary>Turns shapes into entities of one draw each. A shape is not built until something needs its mesh.</summary>
public static class Model
{
    public static Material Material { get; } = new(Material.Lit);

    public static Entity Still(string name, Func<Shape> build, Material? material = null)
    {
        var model = new Entity(name);
        model.Add(new MeshRenderer { Mesh = Lazy(build), Material = material ?? Material });
        return model;
    }

    /// <summary>
    /// A model that moves in one piece: its clip animates the part named <see cref="Skeleton.Root"/>.
    /// </summary>
    public static Entity Rigid(string name, Func<Shape> build, Clip idle)
    {
        var model = new Entity(name);
        model.AddChild(Still(Skeleton.Root, build));
        model.Add(Animator.Playing(idle));
        return model;
    }

    public static Entity Rigged(string name, Func<Shape> build, Skeleton skeleton, Clip idle) =>
        Rigged(name, build, skeleton, new AnimatorGraph(idle));

    public static Entity Rigged(string name, Func<Shape> build, Skeleton skeleton, AnimatorGraph graph)
    {
        var model = new Entity(name);
        model.Add(new SkinnedMeshRenderer { Mesh = Lazy(build), Material = Material, Bones = skeleton.Raise(model) })
            .Bind();
        model.Add(new Animator { Graph = graph });
        return model;
    }

    /// <summary>The looping clip that everything alive plays when left alone.</summary>
    public static Clip Idle(float seconds) => new("Idle", seconds) { Loops = true };

    private static Mesh Lazy(Func<Shape> build) => new(() => build().ToMesh());
}
