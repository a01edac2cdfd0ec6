using System.Runtime.InteropServices;

namespace Hairsplit.Desktop;

/// <summary>The draws of a pass that its camera can see, in the order in which to make them.</summary>
internal sealed class DrawOrder
{
    private readonly List<Key> _keys = [];
    private readonly List<DrawItem> _solid = [];
    private readonly List<DrawItem> _layered = [];

    /// <summary>From near to far, so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>What is laid over the picture, from the bottom up. Stream draws that can go as one have been joined.</summary>
    public ReadOnlySpan<DrawItem> Layered => CollectionsMarshal.AsSpan(_layered);

    public static bool IsSolid(Material material) => material is { Blending: Blending.Opaque, IsDepthTested: true };

    public void Arrange(CameraPass pass, in Frustum view)
    {
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(pass.Items);
        _keys.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            if (item.Mesh is not null && !view.Touches(item.Bounds))
                continue;

            // A solid counts by its far side, which puts the ground after all that stands on it.
            _keys.Add(IsSolid(item.Material)
                ? new Key(int.MinValue, item.Distance + item.Bounds.Extents.Length(), i)
                : new Key(item.SortOrder, -item.Distance, i));
        }

        _keys.Sort();
        _solid.Clear();
        _layered.Clear();
        foreach (Key key in _keys)
            Append(IsSolid(items[key.Index].Material) ? _solid : _layered, items[key.Index]);
    }

    private static void Append(List<DrawItem> draws, in DrawItem item)
    {
        if (draws.Count > 0 && Continues(draws[^1], item))
            CollectionsMarshal.AsSpan(draws)[^1].Count += item.Count;
        else
            draws.Add(item);
    }

    private static bool Continues(in DrawItem last, in DrawItem next) =>
        last.Mesh is null && next.Mesh is null && last.Start + last.Count == next.Start
        && last.Material == next.Material && last.Texture == next.Texture && last.Clip == next.Clip;

    /// <summary>Where a draw goes: by order, then by depth, then as it was added.</summary>
    private readonly record struct Key(int Order, float Depth, int Index) : IComparable<Key>
    {
        public int CompareTo(Key other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Index.CompareTo(other.Index);
    }
}
