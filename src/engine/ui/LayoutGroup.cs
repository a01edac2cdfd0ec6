namespace Hairsplit.Engine;

/// <summary>
/// Lines up its active children in centred rows, keeping their sizes. It anchors them to its top left corner. Every row is
/// as high as its tallest child.
/// </summary>
public sealed class LayoutGroup : Component
{
    /// <summary>Children in each row: 1 makes a column, and the default a single row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    /// <summary>
    /// When above 0, the children are shared out evenly over this many rows, as far as <see cref="Columns"/> allows: a
    /// short set fills the height it was given, and no row is left far shorter than the others.
    /// </summary>
    public int Rows { get; set; }

    /// <summary>The gap between neighbours, and between rows.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>The group's own rectangle takes the size of what it holds.</summary>
    public bool FitsContent { get; set; }

    /// <summary>
    /// When above 0, the widest that what the group holds may show: wider content is scaled down as a whole, keeping its
    /// shape, and narrower content keeps its size.
    /// </summary>
    public float MaxWidth { get; set; }

    public UiRect Rect => (UiRect)Transform;

    /// <summary>Places the children now; otherwise that happens late in every frame.</summary>
    public void Arrange()
    {
        foreach (Transform child in Transform.Children)
        {
            if (!child.Owner.IsActiveSelf)
                continue;

            child.Get<LayoutGroup>()?.Arrange();
            child.Get<Label>()?.FitWidth();
        }

        int columns = Rows > 0 ? Math.Clamp((CountActive() + Rows - 1) / Rows, 1, Columns) : Columns;
        Vector2 content = new(0, -Spacing.Y);
        for (int next = 0; MeasureRow(ref next, columns) is { } row;)
            content = new Vector2(MathF.Max(content.X, row.X), content.Y + row.Y + Spacing.Y);
        if (FitsContent)
            Rect.Size = Vector2.Max(content, Vector2.Zero);
        if (MaxWidth > 0)
        {
            float scale = content.X > MaxWidth ? MaxWidth / content.X : 1;
            Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        float top = -(Rect.Size.Y - content.Y) / 2;
        for (int first = 0, next = 0; MeasureRow(ref next, columns) is { } row; first = next)
        {
            PlaceRow(Transform.Children[first..next], row, top);
            top -= row.Y + Spacing.Y;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private int CountActive()
    {
        int count = 0;
        foreach (Transform child in Transform.Children)
        {
            if (child is UiRect { Owner.IsActiveSelf: true })
                count++;
        }

        return count;
    }

    private Vector2? MeasureRow(ref int next, int columns)
    {
        Vector2 size = new(-Spacing.X, 0);
        int count = 0;
        for (; next < Transform.ChildCount && count < columns; next++)
        {
            if (Transform.GetChild(next) is not UiRect { Owner.IsActiveSelf: true } child)
                continue;

            size = new Vector2(size.X + child.Size.X + Spacing.X, MathF.Max(size.Y, child.Size.Y));
            count++;
        }

        return count > 0 ? size : null;
    }

    private void PlaceRow(ReadOnlySpan<Transform> children, Vector2 row, float top)
    {
        float left = (Rect.Size.X - row.X) / 2;
        foreach (Transform each in children)
        {
            if (each is not UiRect { Owner.IsActiveSelf: true } child)
                continue;

            Vector2 size = child.Size;
            child.AnchorMin = child.AnchorMax = Align.TopLeft;
            child.SizeDelta = size;
            child.AnchoredPosition = new Vector2(left, top - row.Y + (row.Y - size.Y) / 2) + size * child.Pivot;
            left += size.X + Spacing.X;
        }
    }
}
