namespace Hairsplit.Content;

/// <summary>How something that can be cut looks, outside and in. Its mesh is made on first use.</summary>
/// <param name="shape">Closed convex solids, one of which holds the point that cuts go through.</param>
/// <param name="inside">The colour of its crumbs, and of its cut faces unless they have a picture.</param>
/// <param name="face">The picture on its cut faces, from <see cref="Insides"/>.</param>
internal sealed class CutLook(Func<Shape> shape, Hue inside, Func<Material>? face = null) : IShared
{
    public Mesh Mesh => field ??= shape().ToMesh();
    public Hue Inside => inside;
    public Material CutFace => face?.Invoke() ?? Materials.CutFace(inside);
    public Material Material { get; init; } = Materials.Cuttable;

    /// <summary>A cut leaves a splat of its inside on the floor.</summary>
    public bool IsJuicy { get; init; }
}
