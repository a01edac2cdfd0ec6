namespace Hairsplit.Engine;

/// <summary>A named pattern for scene objects, built by code the first time that it is needed.</summary>
public sealed class Template(string name, Func<SceneObject> build) : IShared
{
    private SceneObject? _root;

    public string Name => name;

    /// <summary>The pattern itself. It bears the template's name and never enters the scene.</summary>
    public SceneObject Root => _root ??= Author(build).Named(name);

    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    /// <summary>Runs a builder away from the scene, then each component's authoring reset, innermost first.</summary>
    public static SceneObject Author(Func<SceneObject> build)
    {
        SceneGraph graph = World.Current.Graph;
        graph.AuthoringDepth++;
        try
        {
            SceneObject root = build();
            RunResets(root);
            return root;
        }
        finally
        {
            graph.AuthoringDepth--;
        }
    }

    internal void Unload() => _root = null;

    private static void RunResets(SceneObject each)
    {
        foreach (Transform child in each.Transform.Children.ToArray())
            RunResets(child.Owner);
        foreach (Component component in each.Components.ToArray())
            component.RunReset();
    }
}
