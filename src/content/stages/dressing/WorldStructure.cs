namespace Hairsplit.Content;

/// <summary>A ramp, tower or gate, built in the world's colours.</summary>
internal sealed class WorldStructure : WorldDressed
{
    /// <summary>The meshes of one structure, which all copies of its stage share.</summary>
    private sealed class Looks(Func<Trim, Shape> shape) : IShared
    {
        private readonly Mesh?[] _meshes = new Mesh?[(int)eWorldId.Max];

        public Mesh In(int world) => _meshes[world] ??= shape(Trim.Of(world)).ToMesh();
    }

    private Looks _looks = null!;

    public static SceneObject Build(string name, Func<Trim, Shape> shape) =>
        new(name) { new MeshRenderer { SharedMaterial = Materials.Scenery }, new WorldStructure { _looks = new Looks(shape) } };

    protected override void Dress(int world) => Require<MeshRenderer>().Mesh = _looks.In(world);
}
