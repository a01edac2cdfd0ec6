namespace Hairsplit.Engine;

/// <summary>Rectangles as six vertices: top left, top right, bottom right; bottom right, bottom left, top left.</summary>
public static class Quads
{
    public const int VertexCount = 6;

    /// <summary>Adds a rectangle whose bottom left and top right corners have the given texture coordinates.</summary>
    public static void Add(List<StreamVertex> vertices, Rect area, Vector2 uvMin, Vector2 uvMax, uint color, float outline = 0)
    {
        Vector2 max = area.Max;
        var topLeft = new StreamVertex(new Vector3(area.X, max.Y, 0), new Vector2(uvMin.X, uvMax.Y), color, color, outline);
        StreamVertex bottomRight = topLeft with { Position = new Vector3(max.X, area.Y, 0), Uv = new Vector2(uvMax.X, uvMin.Y) };
        vertices.Add(topLeft);
        vertices.Add(topLeft with { Position = new Vector3(max, 0), Uv = uvMax });
        vertices.Add(bottomRight);
        vertices.Add(bottomRight);
        vertices.Add(topLeft with { Position = new Vector3(area.Min, 0), Uv = uvMin });
        vertices.Add(topLeft);
    }

    /// <summary>Transforms and fades vertices where they are.</summary>
    public static void Place(Span<StreamVertex> vertices, in Matrix4x4 matrix, float alpha = 1)
    {
        foreach (ref StreamVertex vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            if (alpha >= 1)
                continue;

            float own = vertex.Outline > 0 ? OutlineAlpha(alpha) : alpha;
            (vertex.Color, vertex.OutlineColor) = (Fade(vertex.Color, own), Fade(vertex.OutlineColor, own));
        }
    }

    /// <summary>Outlines fade sooner than their letters, through which they would show as mud.</summary>
    internal static float OutlineAlpha(float alpha) => alpha * alpha;

    internal static uint Fade(uint packed, float alpha) => packed & 0xFFFFFF | (uint)((packed >> 24) * alpha + 0.5f) << 24;
}
