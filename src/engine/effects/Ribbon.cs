namespace Hairsplit.Engine;

/// <summary>A band through points in world space that keeps its flat side to the camera. The texture's u runs along it.</summary>
public abstract class Ribbon : Effect
{
    // At a sharp corner the band would have to be endlessly wide to keep its thickness.
    private const float LongestMitre = 1.6f;

    /// <summary>In world units, at the first point: a trail's head.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Narrows a band that is still short, so that it never looks like a blob.</summary>
    public float MostWidthForLength { get; set; } = float.PositiveInfinity;

    public Gradient Colors { get; set; } = Gradient.White;

    /// <summary>Takes the place of the material's texture.</summary>
    public Sprite? Sprite { get; set; }

    private protected void DrawThrough(CameraPass pass, ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length <= 0)
            return;

        EffectSystem effects = Effects;
        Transform eye = pass.Camera.Transform;
        (StreamVertex Left, StreamVertex Right) last = default;
        float travelled = 0;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 point = points[i], arriving = point - points[Math.Max(i - 1, 0)];
            travelled += arriving.Length();
            float t = travelled / length;
            Vector3 view = pass.Camera.IsOrthographic ? eye.Forward : point - eye.Position;
            Vector3 side = SideAt(arriving, points[Math.Min(i + 1, points.Length - 1)] - point, view)
                * (MathF.Min(Maths.Lerp(StartWidth, EndWidth, t), length * MostWidthForLength) / 2);
            uint color = Colors.Evaluate(t).Packed;
            var edge = (Left: new StreamVertex(point - side, UvAt(t, 0), color),
                Right: new StreamVertex(point + side, UvAt(t, 1), color));
            if (i > 0)
                effects.AddQuad(last.Left, last.Right, edge.Right, edge.Left);
            last = edge;
        }

        effects.Flush(pass, Look, SortOrder, points[0], Sprite?.Texture);
    }

    private static Vector3 SideAt(Vector3 arriving, Vector3 leaving, Vector3 view)
    {
        Vector3 before = Vector3.Cross(arriving, view).Normalized, after = Vector3.Cross(leaving, view).Normalized;
        Vector3 side = (before + after).Normalized;
        return side / MathF.Max(MathF.Max(Vector3.Dot(side, before), Vector3.Dot(side, after)), 1 / LongestMitre);
    }

    private Vector2 UvAt(float along, float across) => Sprite?.UvAt(new Vector2(along, across)) ?? new Vector2(along, across);
}
