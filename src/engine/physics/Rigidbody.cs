namespace Korvane.Engine.Physics;

/// <summary>Gathers the colliders below it into one body, whose entity hears of their contacts.</summary>
public sealed class Rigidbody : Component;
