namespace MeshCutter;

/// <summary>
/// Chains the segments that a cut leaves into polygons, one for each solid that it went through. It is segments that get used
/// up, not points, so solids that touch each keep their whole outline.
/// </summary>
internal sealed class CutOutline
{
    // Twice the distance within which two points count as one.
    private const float SearchWidth = 2e-5f;
    private const float AboutTurn = MathF.PI - 1e-3f;
    private const int None = -1;

    // Segments are sorted along a direction that no model's edges are likely to be square to.
    private static readonly Vector3 SortAxis = new Vector3(0.53f, 0.67f, 0.41f).Normalized;

    private readonly CutCorner[] _points;
    private readonly Segment[] _segments;
    private readonly Vector3 _facing;
    private readonly float[] _keys;
    private readonly bool[] _is_used;

    /// <param name="points">The points that the segments refer to.</param>
    /// <param name="segments">Each runs the way that its polygon winds. They are reordered.</param>
    /// <param name="facing">The way that the polygons face.</param>
    public CutOutline(CutCorner[] points, Segment[] segments, Vector3 facing)
    {
        (_points, _segments, _facing) = (points, segments, facing);
        _keys = new float[segments.Length];
        for (int i = 0; i < segments.Length; i++)
            _keys[i] = Vector3.Dot(StartOf(i), SortAxis);
        Array.Sort(_keys, _segments);

        // Faces without area leave segments without length.
        _is_used = new bool[segments.Length];
        for (int i = 0; i < segments.Length; i++)
            _is_used[i] = StartOf(i) == EndOf(i);
    }

    public readonly record struct Segment(int Start, int End);

    public List<CutCorner[]> Polygons()
    {
        var polygons = new List<CutCorner[]>();
        var chain = new List<int>();
        for (int first = 0; first < _segments.Length; first++)
        {
            if (_is_used[first])
                continue;

            chain.Clear();
            ChainFrom(first, chain);
            if (chain.Count < 3)
                continue;

            var polygon = new CutCorner[chain.Count];
            for (int i = 0; i < polygon.Length; i++)
                polygon[i] = _points[chain[i]];
            polygons.Add(polygon);
        }

        return polygons;
    }

    private Vector3 StartOf(int segment) => _points[_segments[segment].Start].Point;

    private Vector3 EndOf(int segment) => _points[_segments[segment].End].Point;

    private void ChainFrom(int first, List<int> chain)
    {
        Vector3 start = StartOf(first);
        int last = first;
        for (int next = first; next != None; next = EndOf(last) == start ? None : Following(last, start))
        {
            (_is_used[next], last) = (true, next);
            chain.Add(_segments[next].Start);
        }

        if (EndOf(last).IsNear(start))
            return;

        // The outline has a gap, and what is left of it hangs on the other end.
        chain.Add(_segments[last].End);
        for (int before = Preceding(start); before != None; before = Preceding(StartOf(before)))
        {
            _is_used[before] = true;
            chain.Insert(0, _segments[before].Start);
        }
    }

    /// <summary>
    /// Of several ways on, one that joins exactly is best, and then the sharpest inward turn, which keeps to the solid.
    /// </summary>
    private int Following(int segment, Vector3 loop_start)
    {
        Vector3 end = EndOf(segment);
        float key = Vector3.Dot(end, SortAxis);
        int from = Array.BinarySearch(_keys, key - SearchWidth);
        int best = None;
        for (int i = from < 0 ? ~from : from; i < _keys.Length && _keys[i] <= key + SearchWidth; i++)
        {
            if (!_is_used[i] && StartOf(i).IsNear(end) && (best == None || Merit(segment, i) > Merit(segment, best)))
                best = i;
        }

        return best != None && StartOf(best) != end && end.IsNear(loop_start) ? None : best;
    }

    private float Merit(int segment, int next)
    {
        Vector3 coming = EndOf(segment) - StartOf(segment), going = EndOf(next) - StartOf(next);
        float turn = MathF.Atan2(Vector3.Dot(Vector3.Cross(coming, going), _facing), Vector3.Dot(coming, going));
        return (turn > AboutTurn ? -MathF.PI : turn) + (StartOf(next) == EndOf(segment) ? 2 * MathF.Tau : 0);
    }

    private int Preceding(Vector3 point)
    {
        for (int i = 0; i < _segments.Length; i++)
        {
            if (!_is_used[i] && EndOf(i).IsNear(point))
                return i;
        }

        return None;
    }
}
