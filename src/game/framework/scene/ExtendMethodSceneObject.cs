namespace KVX;

/// <summary>
/// Scene operations that do nothing for a root that is missing or destroyed. A child path is names joined by "/", and finds
/// inactive children too.
/// </summary>
public static class ExtendMethodSceneObject
{
    private const int MaxNumberedChildren = 100;

    public static SceneObject? GetChildSceneObject(this SceneEntity? root, string? path, bool is_log = false) =>
        root.IsAlive() && !string.IsNullOrEmpty(path) ? root.Transform.Find(path)?.Owner : null;

    /// <summary>The first object of that name among the root and its descendants, depth first.</summary>
    public static SceneObject? FindChildSceneObject(this SceneEntity? root, string? name, bool include_inactive = false) =>
        root.IsAlive() && !string.IsNullOrEmpty(name)
            ? root.GetAllInChildren<Transform>(include_inactive).Find(each => each.Name == name)?.Owner
            : null;

    public static T? GetChildComponent<T>(this SceneEntity? root, string? path, bool is_log = false) where T : class =>
        root.GetChildSceneObject(path)?.Get<T>();

    /// <summary>The components of the children at the path followed by 0, 1, 2 and so on, up to the first gap.</summary>
    public static T[] GetChildComponents<T>(this SceneEntity? root, string path) where T : class
    {
        var found = new List<T>();
        while (found.Count < MaxNumberedChildren && root.GetChildComponent<T>(path + found.Count) is { } component)
            found.Add(component);
        return [.. found];
    }

    public static T? AddChildComponent<T>(this SceneEntity? root, string? path) where T : Component, new() =>
        root.GetChildSceneObject(path)?.Add<T>();

    public static void AddChildSceneObject(this SceneEntity? root, string? path, SceneObject? template) =>
        root.GetChildSceneObject(path).AddSceneObject(template);

    public static void AddChildSceneObject(this SceneEntity? root, string? path, SceneObject?[]? templates) =>
        root.GetChildSceneObject(path).AddSceneObject(templates);

    public static SceneObject? AddSceneObject(this SceneEntity? root, SceneObject? template) =>
        root.IsAlive() && template.IsAlive() ? template.Instantiate(root.Transform) : null;

    public static void AddSceneObject(this SceneEntity? root, SceneObject?[]? templates)
    {
        foreach (SceneObject? template in templates ?? [])
            root.AddSceneObject(template);
    }

    public static SceneObject? GetRoot(this SceneObject? root) => root?.Transform.GetRoot()?.Owner;

    public static Transform? GetRoot(this Transform? root) => root.IsAlive() ? root.Root : null;

    /// <summary>A name that no layer has changes nothing.</summary>
    public static void SetLayerWithChildren(this SceneObject? root, string layer_name)
    {
        if (Enum.GetNames<GameSettings.eLayer>().Contains(layer_name))
            root.SetLayerchildren((int)Enum.Parse<GameSettings.eLayer>(layer_name));
    }

    public static void SetLayerchildren(this SceneObject? root, int layer)
    {
        if (root.IsAlive())
            root.OnLayer(layer);
    }

    /// <summary>Switches the component's object on or off.</summary>
    public static void SetActive(this Component? component, bool is_active)
    {
        if (component.IsAlive())
            component.Owner.SetActive(is_active);
    }

    public static void ResetTransform(this Transform? transform)
    {
        if (!transform.IsAlive())
            return;

        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }
}
