namespace Korvane.Common.PropertyDrawers;

/// <summary>Says that a text field names a resource of the given type. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ResourceAttribute(Type type) : Attribute
{
    public Type type { get; } = type;
}
