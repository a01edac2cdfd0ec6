using Hairsplit.Desktop;

namespace Hairsplit.Tests;

/// <summary>Which triangles the sieve keeps, seen through a square lens.</summary>
public sealed class TriangleSieveTests
{
    private static readonly Matrix4x4 Lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);

    // Each faces the camera, which stands at the origin and sees 45 degrees to every side.
    public static TheoryData<string, float[], bool> Triangles => new()
    {
        { "straight ahead", [0, 0, 5, 0, 1, 5, 1, 0, 5], true },
        { "beside the view", [6, 0, 5, 6, 1, 5, 7, 0, 5], false },
        { "across the view, with no corner in it", [-20, -20, 5, 0, 20, 5, 20, -20, 5], true },
        { "ground that begins behind the camera", [-9, -1, -5, 0, -1, 30, 9, -1, -5], true },
    };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void A_triangle_is_kept_when_the_side_that_is_drawn_may_show(string what, float[] corners, bool isInView)
    {
        ShapeVertex[] shape = [.. corners.Chunk(3).Select(point => new ShapeVertex(new Vector3(point), default, default))];
        bool IsKept(int winding) => !new TriangleSieve().Sift(shape, [0, 1, 2], Lens, winding).IsEmpty;

        Assert.True((IsKept(-1), IsKept(0), IsKept(1)) == (isInView, isInView, false), what);
    }
}
