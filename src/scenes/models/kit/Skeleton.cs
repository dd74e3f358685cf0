using System.Collections;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Named bones at their places in the model. Bone 0, "root", holds whatever is bound to no other.</summary>
public sealed class Skeleton : IEnumerable<string>
{
    public const string Root = "root";

    private readonly OrderedDictionary<string, (Vector3 Position, string? Parent)> _bones = new() { [Root] = default };

    public BoneWeight this[string bone] => new(IndexOf(bone));

    public void Add(string bone, Spot position, string parent = Root) => _bones.Add(bone, (position, parent));

    /// <summary>
    /// Weights that bend smoothly at each joint of a chain, listed in the order they lie along an axis.
    /// </summary>
    public Func<Vector3, BoneWeight> Chain(Spot axis, params string[] bones)
    {
        float[] joints = [.. bones.Select(bone => Vector3.Dot(_bones[bone].Position, axis))];
        float[] ends = [.. joints[1..], 2 * joints[^1] - joints[^2]];
        float[] middles = [.. joints.Zip(ends, (start, end) => (start + end) / 2)];
        return p =>
        {
            var along = Vector3.Dot(p, axis);
            var next = 1;
            while (next < bones.Length - 1 && middles[next] < along)
            {
                next++;
            }

            var blend = Scalar.InverseLerp(middles[next - 1], middles[next], along);
            return new BoneWeight(IndexOf(bones[next - 1]), IndexOf(bones[next]), blend);
        };
    }

    public IEnumerator<string> GetEnumerator() => _bones.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Makes the bones as entities below a model.</summary>
    internal Transform[] Raise(Entity model)
    {
        var raised = new List<Transform>();
        foreach (var (name, (position, parent)) in _bones)
        {
            var bone = (parent is null ? model : raised[IndexOf(parent)].Entity).AddChild(name).Transform;
            bone.LocalPosition = position - (parent is null ? default : _bones[parent].Position);
            raised.Add(bone);
        }

        return [.. raised];
    }

    private byte IndexOf(string bone) => checked((byte)_bones.IndexOf(bone));
}
