namespace Hairsplit.Engine;

/// <summary>One character of a font. Its advance is in ems; the rest is in texture pixels, known once it is prepared.</summary>
internal sealed record Glyph(float Advance, Lazy<DistanceField?> Field)
{
    public bool IsPrepared { get; set; }

    /// <summary>Its place in the font's texture, margin included; empty for a blank.</summary>
    public Rect Area { get; set; }

    /// <summary>From the pen to the bottom left of that area, y up.</summary>
    public Vector2 Corner { get; set; }
}
