/*
 * Each step first records every collider's motion and whether its object listens, then collects
 * the touching pairs, and only then calls the components, so that callbacks can't change the
 * collider list while it is being walked. The pairs of the last step tell a first contact from a
 * lasting one. Nothing is sent when a pair parts.
 */
using System.Reflection;

namespace Hairsplit.Engine;

/// <summary>
/// Finds the colliders that touch a trigger, or have passed through one, and tells the components on both objects.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly Dictionary<Type, bool> _listens = [];
    private readonly List<(ColliderState A, ColliderState B)> _found = [];
    private readonly HashSet<(ColliderState, ColliderState)> _touching = [];

    public void Step(List<ColliderState> colliders)
    {
        foreach (ColliderState each in colliders)
        {
            each.TrackMotion();
            each.IsListening = HasListener(each.Collider.Owner);
        }

        // Few objects listen, so only their pairs are looked at. A pair is named in list order, which never changes.
        for (int i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].IsListening)
                continue;

            for (int k = 0; k < colliders.Count; k++)
            {
                // Two listeners would meet twice, so the later one skips the earlier. If 0 and 2
                // listen but 1 doesn't, 0 takes (0, 1) and (0, 2), and 2 takes only (1, 2).
                if ((k > i || !colliders[k].IsListening) && Touch(colliders[i], colliders[k]))
                    _found.Add((colliders[Math.Min(i, k)], colliders[Math.Max(i, k)]));
            }
        }

        foreach ((ColliderState a, ColliderState b) in _found)
        {
            // A callback for an earlier pair may have switched either off.
            if (!a.IsCurrent || !b.IsCurrent)
                continue;

            // Switching a collider off and on makes a new state, so it enters anew.
            bool isEntry = !_touching.Contains((a, b));
            Tell(a.Collider.Owner, b.Collider, isEntry);
            Tell(b.Collider.Owner, a.Collider, isEntry);
        }

        _touching.Clear();
        foreach ((ColliderState, ColliderState) pair in _found)
            _touching.Add(pair);
        _found.Clear();
    }

    private static bool Touch(ColliderState a, ColliderState b)
    {
        Collider first = a.Collider, second = b.Collider;
        if (!(first.IsTrigger || second.IsTrigger)
            || Vector3.GreaterThanAny(a.SweptMin, b.SweptMax) || Vector3.GreaterThanAny(b.SweptMin, a.SweptMax)
            || first.Owner == second.Owner || (first.Body is { } body && body == second.Body))
        {
            return false;
        }

        // The motion of b with a held still: if a moves 1 and b moves -2 along an axis, b has come
        // -3.
        Vector3 travel = b.Travel - a.Travel;
        return first.Volume.Overlaps(second.Volume)
            || (travel != Vector3.Zero && first.Volume.WasCrossedBy(second.Volume, travel));
    }

    private static void Tell(SceneObject owner, Collider other, bool isEntry)
    {
        // The count is read anew each time, as a callback may change the list.
        for (int i = 0; i < owner.ComponentList.Count; i++)
        {
            if (owner.ComponentList[i].IsRunning)
                owner.ComponentList[i].CallTrigger(other, isEntry);
        }
    }

    private bool HasListener(SceneObject owner)
    {
        foreach (Component component in owner.ComponentList)
        {
            if (component is Transform or Collider or Drawable or RigidBody)
                continue;

            Type type = component.GetType();
            if (!_listens.TryGetValue(type, out bool listens))
                _listens[type] = listens = Overrides(type, "OnTriggerEnter") || Overrides(type, "OnTriggerStay");
            if (listens)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A callback that no subclass overrides is still declared by Component.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])!.DeclaringType
        != typeof(Component);
}
