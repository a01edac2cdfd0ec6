namespace Hairsplit.Content;

/// <summary>One look of a door. In both meshes sub-mesh 1 is brass.</summary>
/// <param name="Leaf">What is cut, centred on the origin and facing -z.</param>
/// <param name="Surround">What stays, standing on y = 0, with room for the hero to pass.</param>
/// <param name="Inside">The cut faces.</param>
internal sealed record DoorLook(Lazy<Mesh> Leaf, Lazy<Mesh> Surround, Material Inside)
{
    public DoorLook(Func<Shape> leaf, Func<Shape> surround, Hue inside)
        : this(new(() => leaf().ToMesh("DoorLeaf")), new(() => surround().ToMesh("DoorSurround")), Materials.CutFace(inside))
    {
    }
}
