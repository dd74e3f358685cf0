namespace Korvane.Engine.Rendering;

/// <summary>Binds a vertex to two bones: wholly to the first at a blend of 0, to the second at 1.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float Blend = 0);
