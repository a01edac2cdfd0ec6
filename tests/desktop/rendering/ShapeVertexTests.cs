/*
 * Turns a box into vertices for upload and checks the hull normals and the memory that this takes.
 */
using System.Runtime.CompilerServices;
using Hairsplit.Desktop;

namespace Hairsplit.Tests;

/// <summary>What a mesh becomes on its way to the GPU.</summary>
public sealed class ShapeVertexTests
{
    [Fact]
    public void The_faces_at_a_corner_share_its_hull_normal_and_the_shape_is_all_that_an_upload_allocates()
    {
        Mesh box = Shapes.Box(1, 1, 1).ToMesh();
        // A first call, so that one-off allocations don't count.
        ShapeVertex.Of(box, withHull: true);

        long before = GC.GetAllocatedBytesForCurrentThread();
        ShapeVertex[] shape = ShapeVertex.Of(box, withHull: true);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The 64 spare bytes leave room for the array's own header.
        Assert.InRange(allocated, 0, shape.Length * Unsafe.SizeOf<ShapeVertex>() + 64);
        // The box is centred on the origin, so a corner's signs give its diagonal, about 0.577
        // along each axis.
        Assert.All(shape, vertex => Assert.Equal(0, Vector3.Distance(
            Vector3.Normalize(new Vector3(MathF.Sign(vertex.Position.X), MathF.Sign(vertex.Position.Y), MathF.Sign(vertex.Position.Z))),
            vertex.HullNormal), 1e-4f));
    }
}
