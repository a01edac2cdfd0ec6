namespace Hairsplit.Engine;

/// <summary>A world's root objects, and the book-keeping that gives their components their callbacks.</summary>
internal sealed class SceneGraph
{
    private readonly StepList[] _steps = [.. Enumerable.Range(0, StepSlots.Count).Select(step => new StepList((Callback)step))];
    private readonly Queue<Component> _toStart = new();
    private readonly List<(SceneEntity Entity, double Time)> _toDestroy = [];
    private readonly Stack<List<Component>> _spareLists = new();

    public List<Transform> Roots { get; } = [];

    /// <summary>The objects that each loaded scene brought, by the scene's name.</summary>
    public Dictionary<string, Transform[]> LoadedScenes { get; } = [];

    /// <summary>While above 0, new objects belong to a template and stay out of the scene.</summary>
    public int AuthoringDepth { get; set; }

    public void SetRunning(Component component, bool isRunning)
    {
        foreach (StepList step in _steps)
            step.SetRunning(component, isRunning);
        if (isRunning && !component.IsStarted)
            _toStart.Enqueue(component);
    }

    public void RunStartSteps()
    {
        while (_toStart.TryDequeue(out Component? component))
        {
            if (component.IsStarted || !component.IsRunning)
                continue;

            component.IsStarted = true;
            component.Call(Callback.Start);
        }
    }

    public void Run(Callback step) => _steps[(int)step].Run();

    public void Broadcast(Callback callback)
    {
        foreach (Transform root in Roots.ToArray())
            Notify(root.Owner, callback);
    }

    /// <summary>Calls the running components of a subtree.</summary>
    public void Notify(SceneObject root, Callback callback) =>
        ForEach(root, includeInactive: false, callback, (component, call) =>
    {
        if (component.IsRunning)
            component.Call(call);
    });

    /// <summary>Runs the callbacks that are due after a subtree has been switched on or off.</summary>
    public void Refresh(SceneObject root) => ForEach(root, includeInactive: false, 0, (component, _) => component.Refresh());

    public void DestroyLater(SceneEntity entity, float delay)
    {
        if (!entity.IsDestroyed)
            _toDestroy.Add((entity, World.Current.Time.Time + delay));
    }

    public void DestroyDue()
    {
        double now = World.Current.Time.Time;
        int kept = 0;
        for (int i = 0; i < _toDestroy.Count; i++)
        {
            if (_toDestroy[i].Time <= now)
                DestroyNow(_toDestroy[i].Entity);
            else if (!_toDestroy[i].Entity.IsDestroyed)
                _toDestroy[kept++] = _toDestroy[i];
        }

        _toDestroy.RemoveRange(kept, _toDestroy.Count - kept);
    }

    public void DestroyAll()
    {
        while (Roots.Count > 0)
            DestroyNow(Roots[^1].Owner);
    }

    public void DestroyNow(SceneEntity entity)
    {
        if (entity.IsDestroyed)
            return;

        if (entity is Component component and not Transform)
        {
            component.End();
            component.IsDestroyed = true;
            component.Owner.ComponentList.Remove(component);
            return;
        }

        ForEach(entity.Owner, includeInactive: true, 0, (each, _) => each.End());
        entity.Transform.Unlink();
        entity.Owner.MarkDestroyed();
    }

    // Callbacks may rearrange the tree, so they run over a snapshot of it.
    private void ForEach<TState>(SceneObject root, bool includeInactive, TState state, Action<Component, TState> action)
    {
        List<Component> components = _spareLists.TryPop(out List<Component>? spare) ? spare : [];
        root.CollectInChildren(components, includeInactive);
        foreach (Component component in components)
            action(component, state);
        components.Clear();
        _spareLists.Push(components);
    }
}
