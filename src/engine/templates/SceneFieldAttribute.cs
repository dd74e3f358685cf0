namespace Korvane.Engine;

/// <summary>
/// Marks what a scene sets. Copying a template copies these members and leaves all others fresh. One that is not
/// nullable must be wired.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneFieldAttribute : Attribute;
