/*
 * Filters components by type, so that Run visits only those whose class overrides the hook. Set is
 * called when a component starts or stops ticking, and does nothing for other types. Members may
 * come and go during Run, because the roster tolerates changes while it is walked.
 */
using System.Reflection;

namespace Korvane.Engine;

/// <summary>The live components that override one per-frame hook, in the order they came alive.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly Roster<Component> _members = new();
    private readonly Dictionary<Type, bool> _overrides = [];

    public void Set(Component component, bool member)
    {
        if (!Overrides(component.GetType()))
        {
            return;
        }

        if (member)
        {
            _members.Add(component);
        }
        else
        {
            _members.Remove(component);
        }
    }

    public void Run()
    {
        foreach (Component component in _members)
        {
            if (!Overlay.Suspends(component))
            {
                component.Run(hook);
            }
        }
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out bool overrides))
        {
            // Hook.Update looks up OnUpdate, for instance. The declaring type is Component itself
            // unless a subclass overrides the method.
            MethodInfo method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            _overrides[type] = overrides = method.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
