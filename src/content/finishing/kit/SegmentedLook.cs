namespace Hairsplit.Content;

/// <summary>One look of a log or stalk.</summary>
/// <param name="Body">Makes one, centred on the origin; the number varies it.</param>
/// <param name="Inside">Its cut face.</param>
/// <param name="Chips">The colours of what flies off a cut.</param>
/// <param name="Girth">Half its width and depth at a place along it, which a gold sleeve must fit round.</param>
internal sealed record SegmentedLook(Func<int, Shape> Body, Func<Material> Inside, Hue[] Chips, Func<float, Vector2> Girth)
{
    /// <summary>What stays on the ground under a stalk.</summary>
    public Func<Shape>? Foot { get; init; }
}
