namespace KVX;

/// <summary>A tween of a named property of a material: the one given, or else the renderer's or graphic's own.</summary>
public abstract class MaterialTween<T>(T from, T to, string property = "") : ValueTween<T>(from, to) where T : struct
{
    internal string _target_property_name = property;
    internal Material? _material;

    protected Material? Target => _material ??= Get<Renderer>()?.OwnMaterial ?? Get<Graphic>()?.Material;
}
