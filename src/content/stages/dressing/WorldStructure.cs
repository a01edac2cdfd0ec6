namespace Hairsplit.Content;

/// <summary>A ramp, tower or gate, built in the world's colours.</summary>
internal sealed class WorldStructure : WorldDressed
{
    /// <summary>A whole stage's structures would outweigh its scenery, so each rises from the ground in the distance.</summary>
    private const float AppearsAt = 62, FullSizeAt = 54;

    private Func<Trim, Shape> _shape = null!;

    public static SceneObject Build(string name, Func<Trim, Shape> shape) =>
        new(name) { new MeshRenderer { SharedMaterial = Materials.Scenery }, new WorldStructure { _shape = shape } };

    protected override void OnLateFrame()
    {
        float distance = CameraRig.DepthOf(Transform);
        Require<MeshRenderer>().Enabled = distance < AppearsAt;
        Transform.LocalScale = Vector3.One with { Y = Maths.Lerp(0.01f, 1, Maths.InverseLerp(AppearsAt, FullSizeAt, distance)) };
    }

    protected override void Dress(int world) => Require<MeshRenderer>().Mesh = _shape(Trim.Of(world)).ToMesh();
}
