using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>A ribbon through a list of points.</summary>
public sealed class LineRenderer : Ribbon
{
    /// <summary>In world space.</summary>
    public List<Vector3> Points { get; private set; } = [];

    public override void Draw(CameraPass pass) => DrawThrough(pass, CollectionsMarshal.AsSpan(Points));
}
