namespace KVX;

/// <summary>Operations on a whole subtree, inactive objects included.</summary>
public static class TransformUtility
{
    /// <summary>The first descendant of that name, depth first; never the transform itself.</summary>
    public static Transform? FindChildRecursive(this Transform transform, string name)
    {
        foreach (Transform child in transform.Children)
        {
            if ((child.Name == name ? child : child.FindChildRecursive(name)) is { } found)
                return found;
        }

        return null;
    }

    public static void SetLayerRecursive(this Transform transform, int layer) => transform.Owner.OnLayer(layer);
}
