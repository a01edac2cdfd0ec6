using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The shapes of the structures that a stage brings along. Each stands on the ground at its origin.</summary>
internal static class Carpentry
{
    public const float WalkwayWidth = 3.6f;

    private const float PlankDepth = 0.55f, Gap = 0.045f, PostSpacing = 2.6f, RailHeight = 0.62f;
    private const float GantrySpan = 3.75f, GateSpan = 2.7f, GateHeight = 4.5f;

    private static readonly Hue Ink = 0x3A3260, Gold = 0xFFC533;

    /// <summary>Planks between two low rails, from z = 0 to the length and from one height to another.</summary>
    public static Shape Walkway(Trim trim, float length, float from, float to, bool hasRails)
    {
        int planks = (int)MathF.Ceiling(length / PlankDepth), bays = (int)MathF.Ceiling(length / PostSpacing);
        float edge = WalkwayWidth / 2, pitch = length / planks;
        var dice = new Dice(planks);
        Shape level = Many(planks, i => Boards(i).At(0, -0.02f, (i + 0.5f) * pitch))
            + Box(WalkwayWidth - 0.1f, 0.14f, length).At(0, -0.08f, length / 2).Paint(trim.Deck.Darker(0.4f))
            + Box(0.2f, 0.34f, length, 0.04f).At(edge, -0.06f, length / 2).Paint(trim.Frame).BothSides();
        if (hasRails)
            level += Box(0.09f, 0.11f, length).At(edge, RailHeight - 0.14f, length / 2).Paint(trim.Cloth).BothSides();
        if (to > from)
            level += Many(
                Math.Max(planks / 3, 1), i => Chevron(trim).At(0, 0.03f, (i + 0.5f) * length / Math.Max(planks / 3, 1)));

        return level.Warped(p => p with { Y = p.Y + HeightAt(p.Z) }) + Many(bays + 1, i =>
        {
            float z = Maths.Lerp(0.13f, length - 0.13f, i / (float)bays), top = HeightAt(z) + (hasRails ? RailHeight : 0.16f);
            return (Post(trim, top, 0.24f) + Ball(0.15f, 6).At(0, top + 0.06f, 0).Paint(trim.Light)).At(edge, 0, z).BothSides();
        });

        // One course of planks: two boards whose joint changes sides, and a dash of the painted lines along the edges.
        Shape Boards(int course)
        {
            float joint = (course % 2 == 0 ? 1 : -1) * dice.Range(0.3f, 0.8f);
            return Board(-edge, joint) + Board(joint, edge)
                + Tile(0.2f, pitch - Gap).At(edge - 0.42f, 0.05f, 0).Paint(course % 2 == 0 ? trim.Cloth : trim.Light).BothSides();
        }

        Shape Board(float left, float right) => Box(right - left - Gap, 0.08f, pitch - Gap).At((left + right) / 2, 0, 0)
            .Paint(trim.Deck.Darker(dice.Range(0, 0.1f)).Lighter(dice.Range(0, 0.22f)));

        float HeightAt(float z) => from + (to - from) * z / length;
    }

    /// <summary>A braced stand with a striped valance, whose floor is at the height.</summary>
    public static Shape Tower(Trim trim, float height)
    {
        const float Half = 0.52f;
        int storeys = (int)MathF.Round(height / 1.45f);
        Shape side = Post(trim, height - 0.1f, 0.17f).At(Half, 0, -Half)
            + Valance(trim, 1.4f, 5).At(0, height - 0.16f, -0.68f)
            + Many(storeys, i => Rod(new(-Half, height * i / storeys + 0.1f, -Half),
                new(Half, height * (i + 1) / storeys - 0.2f, -Half), 0.05f, sides: 4)
                .Paint(trim.Frame.Lighter(0.2f)));
        return side.Ring(4) + Box(1.5f, 0.18f, 1.5f, 0.05f).At(0, height - 0.09f, 0).Paint(trim.Deck);
    }

    /// <summary>A bridge across the lane, whose floor is at the height.</summary>
    public static Shape Gantry(Trim trim, float height) => Group(
        Box(GantrySpan * 2 + 0.4f, 0.2f, 1.6f, 0.05f).At(0, height - 0.1f, 0).Paint(trim.Deck),
        Valance(trim, GantrySpan * 2, 21).At(0, height - 0.18f, -0.78f),
        (Post(trim, height + 1.5f, 0.26f) + Pennant(trim).At(0, height + 1.5f, 0)).At(GantrySpan, 0, -0.6f).BothSides(),
        Post(trim, height - 0.1f, 0.26f).At(GantrySpan, 0, 0.6f).BothSides(),
        Rod(new(GantrySpan, height - 1.2f, -0.6f), new(GantrySpan - 1, height - 0.15f, -0.6f), 0.07f, sides: 4).Paint(trim.Frame)
            .BothSides());

    /// <summary>A road block whose arrows point to +x, the side on which it is passed.</summary>
    public static Shape Barricade(Trim trim) => Group(
        (Post(trim, 1.9f, 0.18f) + Ball(0.16f, 8).At(0, 2, 0).Paint(Gold)
            + Box(0.3f, 0.16f, 0.8f, 0.04f).Standing().Paint(trim.Frame)).At(0.85f, 0, 0).BothSides(),
        Box(2.1f, 0.75f, 0.1f, 0.04f).At(0, 1.35f, -0.12f).Paint(trim.Cloth),
        Chevron(trim).Repaint(trim.Light).Scaled(0.42f, 1, 0.6f).Turned(0, 90, 0).Turned(-90, 0, 0).Row(3, 0.58f, 0, 0)
            .At(0, 1.35f, -0.18f),
        Many(6, i => Box(0.35f, 0.26f, 0.08f).At((i - 2.5f) * 0.35f, 0.55f, -0.12f).Paint(i % 2 == 0 ? trim.Cloth : trim.Light)));

    /// <summary>The goal: a chequered banner on two striped poles, over a chequered line.</summary>
    public static Shape Gate(Trim trim)
    {
        const int Columns = 12;
        const float Square = GateSpan * 2 / Columns;
        Shape Chequer(int rows, float depth) => Many(Columns * rows, i => Box(Square, Square, depth)
            .At((i % Columns - (Columns - 1) / 2f) * Square, i / Columns * Square, 0)
                .Paint((i % Columns + i / Columns) % 2 == 0 ? Ink : 0xFFFFFF));

        Shape pole = Many(9, i => Cylinder(0.24f, 0.6f, 10).At(0, 0.3f + i * 0.6f, 0).Paint(i % 2 == 0 ? trim.Cloth : trim.Light))
            + Box(0.8f, 0.45f, 0.8f, 0.1f).Standing().Paint(trim.Frame) + Ball(0.34f, 10).At(0, 5.55f, 0).Paint(Gold)
            + Pennant(trim).Scaled(1.5f).At(0, 5.7f, 0)
            + Many(3, i => Ellipsoid(0.33f, 0.4f, 0.33f, 10).At(0.42f, 3.1f + i * 0.3f, 0).Turned(0, i * 75 + 40, 0)
                .Paint(((Hue[])[0xFF8FB0, Gold, 0x7FE0A8])[i]));
        return Group(
            pole.At(GateSpan + 0.2f, 0, 0).BothSides(),
            Chequer(2, 0.12f).At(0, GateHeight - Square / 2, 0),
            Box(GateSpan * 2, 0.14f, 0.22f, 0.04f).Row(2, 0, Square * 2 + 0.14f, 0).At(0, GateHeight, 0).Paint(Gold),
            Extrude(0.3f, 0.12f, Star(5, 0.95f, 0.48f)).Paint(Gold).Glow(0.35f).At(0, GateHeight + 0.45f, -0.2f),
            Chequer(3, 0.1f).Turned(90, 0, 0).At(0, 0.02f, -Square));
    }

    private static Shape Post(Trim trim, float height, float width) =>
        Box(width, height, width).Standing().Gradient(trim.Frame.Darker(0.15f), trim.Frame);

    private static Shape Pennant(Trim trim) =>
        Rod(Vector3.Zero, Vector3.Up * 0.75f, 0.03f, sides: 4).Paint(trim.Light)
        + Extrude(0.03f, 0, (0, 0.38f), (0.62f, 0.56f), (0, 0.74f)).Paint(trim.Cloth);

    /// <summary>A row of pointed flaps that hangs from y = 0.</summary>
    private static Shape Valance(Trim trim, float width, int flaps)
    {
        float half = width / flaps / 2;
        return Many(flaps, i => Extrude(0.04f, 0, (-half, 0), (-half, -0.24f), (0, -0.38f), (half, -0.24f), (half, 0))
            .At((2 * i + 1 - flaps) * half, 0, 0).Paint(i % 2 == 0 ? trim.Cloth : trim.Light));
    }

    /// <summary>An arrowhead that lies flat and points to +z.</summary>
    private static Shape Chevron(Trim trim) =>
        Extrude(0.03f, 0, (-0.7f, -0.4f), (0, 0), (0.7f, -0.4f), (0.7f, 0), (0, 0.4f), (-0.7f, 0)).Turned(90, 0, 0)
            .Paint(trim.Cloth);
}
