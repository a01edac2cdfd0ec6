using System.Diagnostics.CodeAnalysis;

namespace Hairsplit.Engine;

/// <summary>
/// What scene objects and components have in common: a place in the tree, searches from there, and destruction.
/// A search downward counts its starting object as active, and skips switched-off descendants unless asked for them.
/// </summary>
public abstract class SceneEntity
{
    /// <summary>The scene object itself, or the one that carries the component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Placement;

    public bool IsDestroyed { get; internal set; }

    /// <summary>The object's name.</summary>
    public string Name
    {
        get => Owner.ObjectName;
        set => Owner.ObjectName = value;
    }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the delay (game time) runs out.</summary>
    public void Destroy(float delay = 0) => World.Running?.Graph.DestroyLater(this, delay);

    /// <summary>Makes the routine's first step at once, and has the engine step it while this object stays active.</summary>
    public RoutineHandle StartRoutine(Routine routine) => World.Get<RoutineSystem>().Start(Owner, routine);

    /// <summary>The object's first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>A component that the object must have; its absence is a wiring mistake.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Transform.Path}\" has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. Owner.ComponentList.OfType<T>()];

    /// <summary>The first match on the object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>The first match on the object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (Transform child in Transform.ChildList)
        {
            if ((includeInactive || child.Owner.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends every match on the object and below it, depth first.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Transform child in Transform.ChildList)
        {
            if (includeInactive || child.Owner.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
