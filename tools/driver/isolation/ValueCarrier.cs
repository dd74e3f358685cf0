/*
 * Copies an object graph into another load context, where a type of the same name is a different
 * type. Carry picks the way to copy a value, Twin finds the matching type, and the other methods
 * call Carry again for targets, elements and fields. Values whose type is its own twin are passed
 * on uncopied. An instance serves one transfer, since it remembers what it has copied.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Korvane.PelorinRush.Driver;

/// <summary>Rebuilds a value of our types from the same types in another load context.</summary>
internal sealed class ValueCarrier(AssemblyLoadContext destination)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so an object reached twice through fields is copied once and cycles end.
    /// </summary>
    private readonly Dictionary<object, object> _carried = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order matters: a Func&lt;int&gt; is its own twin, yet its method and target may be ours,
    /// so delegates come before the check that shares library types.
    /// </summary>
    public object? Carry(object? value) => value switch
    {
        null => null,
        _ when _carried.TryGetValue(value, out object? carried) => carried,
        Delegate callback => CarryCallback(callback),
        _ when Twin(value.GetType()) == value.GetType() => value,
        Enum => Enum.ToObject(Twin(value.GetType()), value),
        Array items => CarryItems(items),
        _ => CarryFields(value),
    };

    /// <summary>
    /// Works from the inside out: for a List of our type, List&lt;&gt; stays the same and only its
    /// argument is replaced.
    /// </summary>
    private Type Twin(Type type)
    {
        if (type.IsArray)
        {
            return Twin(type.GetElementType()!).MakeArrayType();
        }

        if (type.IsConstructedGenericType)
        {
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        }

        AssemblyName assembly = type.Assembly.GetName();
        return LaunchContext.LoadsAfresh(assembly)
            ? destination.LoadFromAssemblyName(assembly).GetType(type.FullName!)!
            : type;
    }

    private Delegate CarryCallback(Delegate callback)
    {
        // Both contexts load the same assembly, so the metadata token identifies the method even
        // among overloads.
        MethodInfo method = Twin(callback.Method.DeclaringType!).GetMethods(Declared)
            .Single(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
        {
            method = method.MakeGenericMethod([.. callback.Method.GetGenericArguments().Select(Twin)]);
        }

        return method.CreateDelegate(Twin(callback.GetType()), Carry(callback.Target));
    }

    private Array CarryItems(Array items)
    {
        var carried = Array.CreateInstanceFromArrayType(Twin(items.GetType()), items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            carried.SetValue(Carry(items.GetValue(i)), i);
        }

        return carried;
    }

    private object CarryFields(object value)
    {
        // No constructor runs. The copy is registered before its fields are filled, so a field
        // that leads back here finds it.
        object carried = _carried[value] = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
        // Climbs the base types because DeclaredOnly leaves out inherited fields. Static fields
        // are skipped, so the destination keeps its own state.
        for (Type? type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Declared).Where(field => !field.IsStatic))
            {
                Twin(type).GetField(field.Name, Declared)!.SetValue(carried, Carry(field.GetValue(value)));
            }
        }

        return carried;
    }
}
