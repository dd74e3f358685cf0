namespace Korvane.Engine.Animation;

/// <summary>
/// A piece of motion for the named parts of a model. Tracks are functions of the clip's progress, 0 to 1; those of a
/// transform are relative to the part's rest pose. The empty name stands for the animator's own entity.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Progress, Action<Entity> Raise)> Events { get; } = [];

    public Clip Move(string part, Func<float, Vector3> offset) =>
        Add(part, (_, pose, t) => pose with { Position = pose.Position + offset(t) });

    /// <summary>Turns the part by Euler angles in degrees.</summary>
    public Clip Turn(string part, Func<float, Vector3> angles) =>
        Add(part, (_, pose, t) => pose with { Rotation = pose.Rotation * Rotations.Euler(angles(t)) });

    public Clip Scale(string part, Func<float, Vector3> factors) =>
        Add(part, (_, pose, t) => pose with { Scale = pose.Scale * factors(t) });

    /// <summary>Sets any property of a component on the part. Unlike a pose, it is not cross-faded.</summary>
    public Clip Drive<T>(string part, Action<T, float> apply)
        where T : Component
    {
        Tracks.Add(new Track(part, (entity, pose, t) =>
        {
            apply(entity.Require<T>(), t);
            return pose;
        }));
        return this;
    }

    /// <summary>Calls a component beside the animator, if there is one, each time the clip passes a point.</summary>
    public Clip At<T>(float progress, Action<T> call)
        where T : Component
    {
        Events.Add((progress, Raise));
        return this;

        void Raise(Entity entity)
        {
            if (entity.Get<T>() is { } receiver)
            {
                call(receiver);
            }
        }
    }

    private Clip Add(string part, Func<Entity, Pose, float, Pose> apply)
    {
        Tracks.Add(new Track(part, apply));
        return this;
    }
}
