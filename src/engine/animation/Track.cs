namespace Korvane.Engine.Animation;

/// <summary>What a clip does to one part: from the part, its pose so far and the progress, to its new pose.</summary>
internal sealed record Track(string Part, Func<Entity, Pose, float, Pose> Apply);
