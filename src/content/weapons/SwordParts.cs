using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>Grips, guards and blades. A fist covers the grip from y = -0.1 to 0.1, and a guard sits just above it.</summary>
internal static class SwordParts
{
    public const float GuardHeight = 0.15f;

    /// <summary>A bound grip with a round pommel.</summary>
    public static Shape Grip(Hue binding, Hue pommel) => Group(
        Cylinder(0.036f, 0.32f, 8).Paint(binding.Darker(0.3f)),
        Cylinder(0.044f, 0.042f, 8).Turned(0, 0, 12).Row(4, 0, 0.062f, 0).At(0, -0.01f, 0).Paint(binding),
        Ball(0.06f, 8).At(0, -0.18f, 0).Paint(pommel));

    /// <summary>A pole from below the fist up to that height.</summary>
    public static Shape Shaft(Hue hue, float top, float radius = 0.036f) =>
        Rod(new(0, -0.24f, 0), new(0, top, 0), radius).Paint(hue);

    /// <summary>A ring round a shaft.</summary>
    public static Shape Ferrule(Hue hue, float y, float radius = 0.055f) => Forms.Puck(radius, 0.05f, 8).At(0, y, 0).Paint(hue);

    /// <summary>A crossguard whose two arms bend up, or for a negative sweep down, and end in knobs.</summary>
    public static Shape Guard(Hue hue, float span, float sweep) => Group(
        Tube(t => 0.048f - 0.018f * t, 6, Bend(Vector3.Zero, new(span * 0.7f, 0, 0), new(span, sweep, 0), 4)).BothSides(),
        Ball(0.046f, 8).At(span, sweep, 0).BothSides(),
        Forms.Pillow(0.14f, 0.12f, 0.11f, 0.03f)).At(0, GuardHeight, 0).Paint(hue);

    /// <summary>A stone that shows on both flat sides.</summary>
    public static Shape Inset(Hue hue, float y, float radius = 0.05f) => BothFaces(Forms.Jewel(radius, hue).At(0, y, 0.052f));

    /// <summary>A detail on the +z side, and the same on the other.</summary>
    public static Shape BothFaces(Shape detail) => detail + detail.Scaled(1, 1, -1);

    /// <summary>A blade of that outline, ground to an edge all round.</summary>
    public static Shape Blade(Hue flat, Hue edge, params (float X, float Y)[] outline) => Blade(flat, flat, edge, outline);

    /// <summary>A blade whose flat changes colour from its root to its tip.</summary>
    public static Shape Blade(Hue root, Hue tip, Hue edge, params (float X, float Y)[] outline) =>
        Extrude(0.06f, 0.034f, outline).Gradient(root, tip).PaintWhere(face => MathF.Abs(face.Normal.Z) < 0.98f, edge);

    /// <summary>A whole outline from its right half, listed from the bottom up to a tip on the axis.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>A coloured groove down the middle of a blade.</summary>
    public static Shape Fuller(Hue hue, float from, float to, float width = 0.022f) =>
        Extrude(0.07f, 0, Symmetric((width, from), (width, to - width * 2), (0, to))).Paint(hue);
}
