/*
 * Copies a tree in two passes. CopyShape builds the entities and components and records each
 * original with its copy, then CopySceneMembers fills in the marked members. The shape must be
 * complete first, because a member may refer to something later in the tree, and Repoint can only
 * swap what is already recorded.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>Makes a dormant copy of an entity tree, with references inside the tree pointing at the copy.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Compared by reference, so that two originals that count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public static Entity Copy(Entity root)
    {
        var copier = new TreeCopier();
        Entity copy = copier.CopyShape(root);
        foreach (Component original in copier._originals)
        {
            copier.CopySceneMembers(original, copier._copies[original]);
        }

        return copy;
    }

    /// <summary>
    /// Creates the runtime type, not T, through a parameterless constructor, which must exist but
    /// need not be public. Unmarked members keep what it gives them.
    /// </summary>
    private static T Blank<T>(T original)
        where T : notnull => (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private Entity CopyShape(Entity original)
    {
        var copy = new Entity(original.Name, Blank(original.Transform)) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        foreach (Component component in original.ComponentList)
        {
            _originals.Add(component);
            // The new entity already has its transform, so that one is only paired up; its marked
            // members are still copied later.
            _copies[component] = component is Transform ? copy.Transform : copy.Add(Blank(component));
        }

        foreach (Transform child in original.Transform.Children)
        {
            copy.AddChild(CopyShape(child.Entity));
        }

        return copy;
    }

    /// <summary>
    /// For a struct both arguments are the same box, so each member is read and written back in
    /// place.
    /// </summary>
    private object CopySceneMembers(object original, object copy)
    {
        foreach (SceneMember member in SceneMember.Of(original.GetType()))
        {
            member.Write(copy, Repoint(member.Read(original)));
        }

        return copy;
    }

    /// <summary>
    /// The order of cases matters: recorded copies come before Node, or references inside the tree
    /// would still lead to the original. Nodes outside the tree are kept, while arrays and lists
    /// are duplicated so that the two trees do not share them.
    /// </summary>
    private object? Repoint(object? value) => value switch
    {
        null or string => value,
        _ when _copies.TryGetValue(value, out object? copy) => copy,
        Node => value,
        Array array => RepointItems((IList)array.Clone()),
        IList list => RepointItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate callback => RepointCallback(callback),
        _ when SceneMember.Of(value.GetType()).Count > 0 =>
            CopySceneMembers(value, value is ValueType ? value : Blank(value)),
        _ => value,
    };

    private IList RepointItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = Repoint(items[i]);
        }

        return items;
    }

    /// <summary>
    /// A delegate's target cannot be changed, so each call in the list is rebuilt on its new
    /// target, in the same order. Static methods have no target and stay.
    /// </summary>
    private Delegate? RepointCallback(Delegate callback) => Delegate.Combine(
        [.. callback.GetInvocationList().Select(single => single.Target is null
            ? single
            : Delegate.CreateDelegate(single.GetType(), RepointTarget(single.Target), single.Method))]);

    // A lambda's target holds the variables it captured, and those may name parts of the tree.
    private object RepointTarget(object target)
    {
        Type type = target.GetType();
        // Only closures go on to be cloned. Another target is swapped for its copy if it has one,
        // and otherwise kept.
        if (_copies.ContainsKey(target) || !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            return _copies.GetValueOrDefault(target, target);
        }

        // Recorded before its fields are filled, so that a closure that leads back to itself ends
        // here, and callbacks that shared a closure share the new one.
        object closure = _copies[target] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in type.GetFields(SceneMember.Declared))
        {
            field.SetValue(closure, field.GetValue(target) switch
            {
                null => null,
                Delegate inner => RepointCallback(inner),
                var captured => RepointTarget(captured),
            });
        }

        return closure;
    }
}
