using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>Something drawn in a rectangle of a canvas; by itself a plain patch of colour. An object has at most one.</summary>
public class Graphic : Component
{
    [NotCopied] private readonly List<StreamVertex> _vertices = [];
    [NotCopied] private readonly List<StreamVertex> _placed = [];
    [NotCopied] private Rect? _builtFor;
    [NotCopied] private (Matrix4x4 ToWorld, float Alpha)? _placedFor;
    private Color _color = Color.White;
    private Material? _material;

    public Color Color { get => _color; set => Change(ref _color, value); }

    /// <summary>Reading it gives the graphic a material of its own, if it had none, which can then be changed freely.</summary>
    public Material Material
    {
        get => _material ??= DefaultMaterial.Copy();
        set => _material = value;
    }

    /// <summary>Whether its rectangle catches touches, and so keeps them from whatever lies behind.</summary>
    public bool IsRaycastTarget { get; set; }

    public UiRect Rect => (UiRect)Transform;

    /// <summary>Its triangles in the object's own space, rebuilt if anything has changed.</summary>
    public ReadOnlySpan<StreamVertex> Vertices
    {
        get
        {
            if (_builtFor != Rect.Rect || IsOutOfDate)
                Rebuild();
            return CollectionsMarshal.AsSpan(_vertices);
        }
    }

    internal Rect VertexBounds { get; private set; }
    internal Material DrawnMaterial => _material ?? DefaultMaterial;
    internal virtual Texture? Texture => null;

    private protected virtual Material DefaultMaterial => UiMaterials.Picture;
    private protected virtual bool IsOutOfDate => false;

    /// <summary>Has the triangles built anew before they are next used.</summary>
    public void MarkChanged() => _builtFor = null;

    /// <summary>The triangles as they were last built, moved into the world and faded.</summary>
    internal ReadOnlySpan<StreamVertex> Placed(in Matrix4x4 toWorld, float alpha)
    {
        if (_placedFor != (toWorld, alpha))
        {
            _placedFor = (toWorld, alpha);
            _placed.Clear();
            _placed.AddRange(CollectionsMarshal.AsSpan(_vertices));
            Quads.Place(CollectionsMarshal.AsSpan(_placed), toWorld, alpha);
        }

        return CollectionsMarshal.AsSpan(_placed);
    }

    /// <summary>Adds the triangles, three vertices each, to an empty list.</summary>
    protected virtual void Build(List<StreamVertex> vertices) =>
        Quads.Add(vertices, Rect.Rect, Vector2.Zero, Vector2.One, Color.Packed);

    /// <summary>Adds what the vertex effects must not see.</summary>
    private protected virtual void Finish(List<StreamVertex> vertices)
    {
    }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        MarkChanged();
    }

    private void Rebuild()
    {
        _vertices.Clear();
        Build(_vertices);
        foreach (Component component in Owner.ComponentList)
        {
            if (component is VertexEffect { Enabled: true } effect)
                effect.Modify(_vertices);
        }

        Finish(_vertices);
        (_builtFor, _placedFor) = (Rect.Rect, null);

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (StreamVertex vertex in _vertices)
            (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        VertexBounds = Engine.Rect.FromCorners(min, max);
    }
}
