/*
 * Calls one recurring step on the running components whose class overrides it. SetRunning appends
 * a component or blanks its entry, and the component's Slots hold its index, so removal needs no
 * search. Run closes the gaps before it makes the calls.
 */
using System.Reflection;

namespace Hairsplit.Engine;

/// <summary>The running components that override one recurring step, in the order in which they began to run.</summary>
internal sealed class StepList(Callback step)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component?> _components = [];
    private int _gaps;

    public void SetRunning(Component component, bool isRunning)
    {
        if (!Overrides(component.GetType()))
            return;

        if (isRunning)
        {
            component.Slots[(int)step] = _components.Count;
            _components.Add(component);
        }
        else
        {
            // Blanked and not removed, because a component may stop during Run, whose loop relies
            // on stable indexes.
            _components[component.Slots[(int)step]] = null;
            _gaps++;
        }
    }

    /// <summary>Steps each component once. One that begins to run meanwhile waits for the next pass.</summary>
    public void Run()
    {
        if (_gaps > 0)
            CloseGaps();

        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { IsStarted: true } component)
                component.Call(step);
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not { } component)
                continue;

            // Entries A, gap, C become A, C, and C's slot drops from 2 to 1; with the old slot,
            // stopping C later would miss its entry.
            component.Slots[(int)step] = kept;
            _components[kept++] = component;
        }

        _components.RemoveRange(kept, _components.Count - kept);
        _gaps = 0;
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out bool overrides))
        {
            // The method found is declared by Component itself unless a subclass overrides it.
            MethodInfo method = type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            _overrides[type] = overrides = method.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
