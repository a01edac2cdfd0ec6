/*
 * Walks a canvas's tree depth-first, a parent before its children, and hands the resulting batches
 * to the camera pass in the order they were opened. Visit passes the transform, alpha and clip
 * down by value, so what a node changes reaches its own branch and not its siblings. Add drops
 * what can't show, and BatchFor picks the batch. Bounds and clips are compared in canvas space,
 * while vertices are stored in world space. The fields hold the draw under way, so a batcher can
 * serve just one draw at a time.
 */
using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>Gathers a canvas into few draws: a graphic joins an earlier one of its kind unless something lies between.</summary>
internal sealed class CanvasBatcher
{
    private const float LeastVisibleAlpha = 0.002f;

    private readonly List<Batch> _batches = [];
    /// <summary>
    /// Batches from this index on are left from earlier draws, kept for reuse with the memory of
    /// their lists.
    /// </summary>
    private int _batchCount;
    private Canvas _canvas = null!;
    private Matrix4x4 _worldToCanvas;
    private Matrix4x4 _canvasToWorld;

    public void Draw(Canvas canvas, CameraPass pass)
    {
        // Fit may move, turn and resize the canvas, so it has to come before the matrices are
        // read.
        canvas.Fit();
        (_canvas, _batchCount) = (canvas, 0);
        _worldToCanvas = canvas.Transform.WorldToLocal;

        // Flattened, so that a graphic that turns over doesn't poke through the camera's near plane.
        _canvasToWorld = Matrix4x4.CreateScale(1, 1, canvas.IsInWorld ? 1 : 0) * canvas.Transform.LocalToWorld;
        Visit(canvas.Transform, _worldToCanvas, 1, null);

        for (int i = 0; i < _batchCount; i++)
        {
            Batch batch = _batches[i];
            pass.AddTriangles(
                CollectionsMarshal.AsSpan(batch.Vertices), batch.Material, canvas.SortOrder, canvas.Transform.Position,
                batch.Texture, batch.Clip is { } clip ? OnScreen(clip, pass.Camera) : null);
        }
    }

    /// <summary>
    /// Sharing an edge is not overlapping: 0..10 and 10..20 meet in a width of 0.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersection(b) is { Width: > 0, Height: > 0 };

    private void Visit(Transform node, Matrix4x4 toCanvas, float alpha, Rect? clip)
    {
        if (!node.Owner.IsActiveSelf || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        Graphic? graphic = null;
        foreach (Component component in node.Owner.ComponentList)
        {
            switch (component)
            {
                // Another canvas ends the branch here, since it draws its own tree with its own
                // batcher.
                case Canvas when component != _canvas:
                    return;
                case Graphic { IsRunning: true } found:
                    graphic = found;
                    break;
                case CanvasGroup { IsRunning: true } group:
                    alpha *= Maths.Clamp01(group.Alpha);
                    break;
                case Pressable { Squash: not 0 } pressed:
                    Vector3 center = Vector3.Transform(node.TransformPoint(pressed.Rect.Rect.Center.WithZ(0)), toCanvas);
                    // Scales about the centre in canvas space, after the transforms so far: at
                    // 0.9, a point 10 to the right of it lands 9 to the right. Children shrink
                    // along with the node.
                    toCanvas *= Matrix4x4.CreateScale(pressed.DrawnScale, center);
                    break;
                case RectMask { IsRunning: true }:
                    Rect area = UiGeometry.Enclose(((UiRect)node).Rect, node.LocalToWorld * toCanvas);
                    clip = clip?.Intersection(area) ?? area;
                    break;
            }
        }

        // Groups can only lower alpha, so nothing deeper could show again. A graphic's own faint
        // colour, tested next, hides that graphic alone.
        if (alpha < LeastVisibleAlpha)
            return;
        if (graphic is { Color.A: >= LeastVisibleAlpha })
            Add(graphic, node.LocalToWorld * toCanvas, alpha, clip);
        foreach (Transform child in node.ChildList)
            Visit(child, toCanvas, alpha, clip);
    }

    private void Add(Graphic graphic, in Matrix4x4 toCanvas, float alpha, Rect? clip)
    {
        if (graphic.Vertices.IsEmpty)
            return;

        Rect bounds = UiGeometry.Enclose(graphic.VertexBounds, toCanvas);
        if ((clip is { } window && !Overlap(bounds, window)) || (!_canvas.IsInWorld && !Overlap(bounds, _canvas.Rect.Rect)))
            return;

        Batch batch = BatchFor(graphic.DrawnMaterial, graphic.Texture, clip, bounds);
        batch.Bounds = Rect.FromCorners(Vector2.Min(batch.Bounds.Min, bounds.Min), Vector2.Max(batch.Bounds.Max, bounds.Max));
        batch.Vertices.AddRange(graphic.Placed(toCanvas * _canvasToWorld, alpha));
    }

    private Batch BatchFor(Material material, Texture? texture, Rect? clip, Rect bounds)
    {
        // Searches from the newest batch back. A match is tried before the overlap, because
        // triangles added to a batch still come after those already in it. Passing an overlapping
        // batch of another kind would put the graphic beneath it. With A at 0..10 and B at 20..30,
        // a graphic of A's kind at 5..15 joins A, but one at 15..25 opens a third batch.
        for (int i = _batchCount - 1; i >= 0; i--)
        {
            Batch earlier = _batches[i];
            if (earlier.Material == material && earlier.Texture == texture && earlier.Clip == clip)
                return earlier;
            if (Overlap(earlier.Bounds, bounds))
                break;
        }

        if (_batchCount == _batches.Count)
            _batches.Add(new Batch());

        Batch batch = _batches[_batchCount++];
        (batch.Material, batch.Texture, batch.Clip, batch.Bounds) = (material, texture, clip, bounds);
        batch.Vertices.Clear();
        return batch;
    }

    private Rect OnScreen(Rect area, Camera camera)
    {
        // The projection may swap which corner is the lesser, so the two are sorted again for each
        // axis.
        Vector2 a = camera.WorldToScreen(Vector3.Transform(area.Min.WithZ(0), _canvasToWorld)).XY;
        Vector2 b = camera.WorldToScreen(Vector3.Transform(area.Max.WithZ(0), _canvasToWorld)).XY;
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private sealed class Batch
    {
        public readonly List<StreamVertex> Vertices = [];
        public Material Material = null!;
        public Texture? Texture;
        public Rect? Clip;
        /// <summary>
        /// Encloses all the batch's graphics, gaps included: a graphic in a gap counts as
        /// overlapping, which may cost a draw but keeps the order.
        /// </summary>
        public Rect Bounds;
    }
}
