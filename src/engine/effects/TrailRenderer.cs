namespace Hairsplit.Engine;

/// <summary>A ribbon along the way that its object has lately come. Switching it off drops what it has drawn.</summary>
public sealed class TrailRenderer : Ribbon
{
    private const int MaxPoints = 96;

    /// <summary>The least movement that adds a point.</summary>
    private const float MinDistance = 0.02f;

    // Newest first.
    [NotCopied] private readonly List<(Vector3 Position, float Time)> _points = [];
    [NotCopied] private float _now;

    /// <summary>How long each part of the trail stays, in seconds of game time.</summary>
    public float Time { get; set; } = 0.3f;

    public int PointCount => _points.Count;

    public override void Draw(CameraPass pass)
    {
        if (_points.Count < 2)
            return;

        // Cutting each corner rounds the polygon that a fast stroke leaves, at one point a frame.
        Span<Vector3> curve = stackalloc Vector3[_points.Count * 2];
        curve[0] = _points[0].Position;
        for (int i = 1; i < _points.Count; i++)
        {
            curve[2 * i - 1] = Vector3.Lerp(_points[i - 1].Position, _points[i].Position, 0.25f);
            curve[2 * i] = Vector3.Lerp(_points[i - 1].Position, _points[i].Position, 0.75f);
        }

        curve[^1] = _points[^1].Position;
        DrawThrough(pass, curve);
    }

    internal override void Advance(float seconds)
    {
        _now += seconds;
        Vector3 position = Transform.Position;
        if (_points.Count == 0 || Vector3.Distance(_points[0].Position, position) >= MinDistance)
            _points.Insert(0, (position, _now));
        while (_points.Count > MaxPoints || (_points.Count > 0 && _now - _points[^1].Time >= Time))
            _points.RemoveAt(_points.Count - 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _points.Clear();
        _now = 0;
    }
}
