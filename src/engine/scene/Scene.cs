namespace Hairsplit.Engine;

/// <summary>The running scene: searches through it, and loading further scenes beside what is there.</summary>
public static class Scene
{
    private const string Folder = "Scenes/";

    public static IReadOnlyList<Transform> Roots => World.Current.Graph.Roots;

    private static Dictionary<string, Transform[]> Loaded => World.Current.Graph.LoadedScenes;

    /// <summary>Makes a scene known. The children of the object that the builder returns become root objects.</summary>
    public static void Register(string name, Func<SceneObject> build) => ResourceStore.Register(Folder + name, () => build);

    /// <summary>Builds a scene and adds it to the running one; its roots come alive in order.</summary>
    public static void Load(string name)
    {
        Func<SceneObject> build = ResourceStore.Load<Func<SceneObject>>(Folder + name)
            ?? throw new InvalidOperationException($"There is no scene \"{name}\".");
        Transform[] roots = Loaded[name] = Template.Author(build).Transform.Children.ToArray();
        foreach (Transform root in roots)
            root.Owner.EnterScene(null);
    }

    public static Request RequestLoad(string name) => Request.Start(() => Load(name));

    /// <summary>Destroys the objects that a loaded scene brought.</summary>
    public static Request RequestUnload(string name) => Request.Start(() =>
    {
        if (Loaded.Remove(name, out Transform[]? roots))
            Array.ForEach(roots, root => World.Current.Graph.DestroyNow(root));
    });

    public static bool IsLoaded(string name) => Loaded.ContainsKey(name);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => FindAll<Transform>().Find(each => each.Name == name)?.Owner;

    /// <summary>The first component of that class or interface on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.Owner.IsActive).Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    /// <summary>Every component of that class or interface; ask for <see cref="Transform"/> to get every object.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (Transform root in World.Current.Graph.Roots)
        {
            if (includeInactive || root.Owner.IsActive)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }
}
