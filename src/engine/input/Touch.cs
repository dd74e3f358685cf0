namespace Korvane.Engine;

/// <summary>A pressed pointer as of this frame; <paramref name="Delta"/> is how far it moved in it.</summary>
public readonly record struct Touch(int PointerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
