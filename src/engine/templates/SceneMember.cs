/*
 * Finds the marked members of a type by reflection, caches them per type, and reads or writes them
 * on any instance. TreeCopier uses it to carry values from an original to its copy.
 */
using System.Reflection;

namespace Korvane.Engine;

/// <summary>A field or property marked with <see cref="SceneFieldAttribute"/>.</summary>
public sealed class SceneMember
{
    /// <summary>
    /// Each type gives only what it declares itself; Of adds the bases by recursion, which also
    /// reaches their private members.
    /// </summary>
    internal const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, SceneMember[]> ByType = [];

    private readonly FieldInfo? _field;
    /// <summary>
    /// Also kept when there is a backing field, since IsOptional reads the nullability from the
    /// property.
    /// </summary>
    private readonly PropertyInfo? _property;

    private SceneMember(MemberInfo member)
    {
        Name = member.Name;
        _property = member as PropertyInfo;

        // Going by the backing field serves get-only properties, and keeps a setter's side effects out of a copy.
        _field = member as FieldInfo ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared);
    }

    public string Name { get; }

    public bool IsOptional
    {
        get
        {
            var context = new NullabilityInfoContext();
            NullabilityInfo info = _property is null ? context.Create(_field!) : context.Create(_property);
            // Unknown nullability, as in code without annotations, counts as optional too.
            return info.ReadState != NullabilityState.NotNull;
        }
    }

    /// <summary>The marked members of a type, those of its bases first.</summary>
    public static IReadOnlyList<SceneMember> Of(Type type)
    {
        if (!ByType.TryGetValue(type, out SceneMember[]? members))
        {
            IEnumerable<SceneMember> own = type.GetMembers(Declared)
                .Where(member => member is FieldInfo or PropertyInfo && member.IsDefined(typeof(SceneFieldAttribute)))
                .Select(member => new SceneMember(member));
            // The recursion ends at object, which has no base. For MeshRenderer, Renderer's
            // Material thus comes before Mesh and IsBillboard.
            ByType[type] = members = [.. type.BaseType is null ? [] : Of(type.BaseType), .. own];
        }

        return members;
    }

    public object? Read(object owner) => _field is null ? _property!.GetValue(owner) : _field.GetValue(owner);

    /// <summary>
    /// A struct must come boxed, and is then changed inside that box.
    /// </summary>
    internal void Write(object owner, object? value)
    {
        if (_field is null)
        {
            _property!.SetValue(owner, value);
        }
        else
        {
            _field.SetValue(owner, value);
        }
    }
}
