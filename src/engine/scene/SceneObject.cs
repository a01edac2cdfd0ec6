using System.Collections;

namespace Hairsplit.Engine;

/// <summary>
/// A named node of the scene that carries components. It takes a collection initialiser of components and children:
/// <c>new SceneObject("Lamp") { new MeshRenderer(mesh, material), new SceneObject("Bulb") { ... } }</c>.
/// </summary>
public sealed class SceneObject : SceneEntity, IEnumerable
{
    /// <summary>What the name of a copy gains.</summary>
    public const string CopySuffix = "(Clone)";

    /// <param name="name">The object's name.</param>
    /// <param name="placement">A new transform, such as a <see cref="UiRect"/>; a plain one when left out.</param>
    public SceneObject(string name, Transform? placement = null)
        : this(name, placement ?? new Transform(), isTemplate: World.Current.Graph.AuthoringDepth > 0)
    {
    }

    internal SceneObject(string name, Transform placement, bool isTemplate)
    {
        Owner = placement.Owner = this;
        ObjectName = name;
        Placement = placement;
        ComponentList = [placement];
        IsTemplate = isTemplate;
        IsActive = !isTemplate;
        placement.Link(null);
    }

    public string Tag { get; set; } = "Untagged";

    /// <summary>0..31; cameras, casts and the physics pick objects by a mask of <c>1 &lt;&lt; Layer</c>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>The object is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object is a pattern for copies: it is not in the scene and gets no callbacks.</summary>
    public bool IsTemplate { get; private set; }

    public IReadOnlyList<Component> Components => ComponentList;

    internal string ObjectName { get; set; }
    internal Transform Placement { get; }
    internal List<Component> ComponentList { get; }

    public void SetActive(bool isActive) => IsActiveSelf = isActive;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. On an active object its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} is already on an object.");

        component.Owner = this;
        ComponentList.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes the object a child of this one, keeping its local placement.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children)
            Add(child);
    }

    IEnumerator IEnumerable.GetEnumerator() => ComponentList.GetEnumerator();

    /// <summary>Brings a template's tree into the scene as it is.</summary>
    internal void EnterScene(Transform? parent)
    {
        Transform.Unlink();
        foreach (Transform each in GetAllInChildren<Transform>(includeInactive: true))
            each.Owner.IsTemplate = false;
        Transform.Link(parent);
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (UpdateActiveFlags())
            World.Current.Graph.Refresh(this);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        foreach (Component component in ComponentList)
            component.IsDestroyed = true;
        foreach (Transform child in Transform.ChildList)
            child.Owner.MarkDestroyed();
    }

    private bool UpdateActiveFlags()
    {
        bool isActive = IsActiveSelf && !IsTemplate && !IsDestroyed && (Transform.Parent?.Owner.IsActive ?? true);
        if (isActive == IsActive)
            return false;

        IsActive = isActive;
        foreach (Transform child in Transform.ChildList)
            child.Owner.UpdateActiveFlags();
        return true;
    }
}
