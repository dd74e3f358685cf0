/*
 * Resolves a graph's part names to transforms on construction, then turns clip progress into poses
 * on them. Show runs the tracks over each part's Target, blends it with FadeFrom and writes the
 * result, which becomes Shown. BeginFade has to precede a fade's first Show, as it copies Shown to
 * FadeFrom.
 */
namespace Korvane.Engine.Animation;

/// <summary>The parts of one model that a graph's clips animate, with the poses needed to cross-fade them.</summary>
internal sealed class Rig
{
    private readonly Dictionary<string, Part> _parts = [];

    public Rig(Entity root, AnimatorGraph graph)
    {
        foreach (var name in graph.PartNames)
        {
            var transform = name.Length == 0 ? root.Transform : FindBelow(root.Transform, name);
            _parts[name] = new Part(transform ?? throw new InvalidOperationException(
                $"'{root.Name}' has no part named '{name}' to animate."));
        }
    }

    /// <summary>Keeps the pose on show as the one to fade from, so an interrupted fade never jumps.</summary>
    public void BeginFade()
    {
        foreach (var part in _parts.Values)
        {
            part.FadeFrom = part.Shown;
        }
    }

    public void Show(Clip clip, float progress, float weight)
    {
        foreach (var track in clip.Tracks)
        {
            var part = _parts[track.Part];
            part.Target = track.Apply(part.Transform.Entity, part.Target, progress);
        }

        // Includes parts that the clip has no track for: their target is still the rest pose, so
        // they return to it.
        foreach (var part in _parts.Values)
        {
            var pose = weight < 1 ? Pose.Blend(part.FadeFrom, part.Target, weight) : part.Target;
            pose.ApplyTo(part.Transform, part.Shown);
            part.Shown = pose;
            // Tracks build on the target, so without this reset an offset of 1 would grow to 2 on
            // the next call.
            part.Target = part.Rest;
        }
    }

    /// <summary>
    /// Searches depth first, so a match deep under the first child wins over a second child of that
    /// name.
    /// </summary>
    private static Transform? FindBelow(Transform parent, string name) => parent.Children
        .Select(child => child.Entity.Name == name ? child : FindBelow(child, name))
        .FirstOrDefault(found => found is not null);

    private sealed class Part
    {
        public Part(Transform transform)
        {
            Transform = transform;
            Rest = Target = Shown = FadeFrom = Pose.Of(transform);
        }

        public Transform Transform { get; }

        public Pose Rest { get; }

        public Pose Target { get; set; }

        public Pose Shown { get; set; }

        public Pose FadeFrom { get; set; }
    }
}
