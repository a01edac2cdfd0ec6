namespace Hairsplit.Desktop;

/// <summary>What the renderer sent to the GPU: the first or a changed copy of a mesh, a patch of a texture, a linked shader.</summary>
/// <remarks>Each takes a driver time in proportion to its size, so they are the usual cause of a frame that is late once.</remarks>
public record struct Uploads(int Meshes, int Patches, int Programs)
{
    public override readonly string ToString() => $"{Meshes} meshes, {Patches} texture patches and {Programs} shaders sent";
}
