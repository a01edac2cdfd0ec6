using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The shapes of the structures that a stage brings along. Each stands on the ground at its origin.</summary>
internal static class Carpentry
{
    public const float WalkwayWidth = 3.6f;

    private const float PlankDepth = 0.55f, Gap = 0.045f, PostSpacing = 2.6f, RailHeight = 0.62f;
    private const float GantrySpan = 3.75f, GateSpan = 2.7f, GateHeight = 4.5f;

    private static readonly Hue Slate = 0x8C88BC, Gold = 0xFFC533;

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
            return (Post(trim, top, 0.24f) + trim.Ornaments.Finial.At(0, top, 0)).At(edge, 0, z).BothSides();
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
        side += trim.Ornaments.Finial.At(0.62f, height, -0.62f);
        return side.Ring(4) + Box(1.5f, 0.18f, 1.5f, 0.05f).At(0, height - 0.09f, 0).Paint(trim.Deck);
    }

    /// <summary>A bridge across the lane, whose floor is at the height.</summary>
    public static Shape Gantry(Trim trim, float height) => Group(
        Box(GantrySpan * 2 + 0.4f, 0.2f, 1.6f, 0.05f).At(0, height - 0.1f, 0).Paint(trim.Deck),
        Valance(trim, GantrySpan * 2, 21).At(0, height - 0.18f, -0.78f),
        trim.Ornaments.Pillar.Scaled((height + 1) / Ornaments.PillarHeight).At(GantrySpan, 0, -0.6f).BothSides(),
        Post(trim, height - 0.1f, 0.26f).At(GantrySpan, 0, 0.6f).BothSides(),
        Rod(new(GantrySpan, height - 1.2f, -0.6f), new(GantrySpan - 1, height - 0.15f, -0.6f), 0.07f, sides: 4).Paint(trim.Frame)
            .BothSides());

    /// <summary>A string of flags between two poles, high over a floor at that height.</summary>
    public static Shape Garland(Trim trim, float floor)
    {
        const float Span = 2.25f, Top = 3.7f, Sag = 0.55f;
        const int Flags = 9;
        Vector3 At(float x) => new(x, floor + Top - Sag * (1 - x * x / (Span * Span)), 0);
        Shape pole = Post(trim, floor + Top, 0.16f) + trim.Ornaments.Finial.Scaled(1.5f).At(0, floor + Top, 0);
        return pole.At(Span, 0, 0).BothSides()
            + Tube(0.025f, 4, [.. Enumerable.Range(-3, 7).Select(i => At(Span * i / 3))]).Paint(trim.Frame)
            + Many(Flags, i => Extrude(0.03f, 0, (-0.2f, 0), (0, -0.5f), (0.2f, 0)).At(At((i - Flags / 2) * 0.46f))
                .Paint(((Hue[])[trim.Cloth, trim.Light, Gold])[i % 3]));
    }

    /// <summary>The goal: a chequered banner between the world's pillars and under its crest, over a chequered line.</summary>
    public static Shape Gate(Trim trim)
    {
        const int Columns = 12;
        const float Square = GateSpan * 2 / Columns;
        Shape Chequer(int rows, float depth) => Many(Columns * rows, i => Box(Square, Square, depth)
            .At((i % Columns - (Columns - 1) / 2f) * Square, i / Columns * Square, 0)
                .Paint((i % Columns + i / Columns) % 2 == 0 ? Slate : 0xFFFFFF));

        return Group(
            trim.Ornaments.Pillar.At(GateSpan + 0.2f, 0, 0).BothSides(),
            Chequer(2, 0.12f).At(0, GateHeight - Square / 2, 0),
            Box(GateSpan * 2, 0.14f, 0.22f, 0.04f).Row(2, 0, Square * 2 + 0.14f, 0).At(0, GateHeight, 0).Paint(Gold),
            trim.Ornaments.Crest.At(0, GateHeight + Square + 0.1f, 0),
            Chequer(3, 0.1f).Turned(90, 0, 0).At(0, 0.02f, -Square));
    }

    public static Shape Post(Trim trim, float height, float width) =>
        Box(width, height, width).Standing().Gradient(trim.Frame.Darker(0.15f), trim.Frame);

    /// <summary>A row of pointed flaps that hangs from y = 0.</summary>
    public static Shape Valance(Trim trim, float width, int flaps)
    {
        float half = width / flaps / 2;
        return Many(flaps, i => Extrude(0.04f, 0, (-half, 0), (-half, -0.24f), (0, -0.38f), (half, -0.24f), (half, 0))
            .At((2 * i + 1 - flaps) * half, 0, 0).Paint(i % 2 == 0 ? trim.Cloth : trim.Light));
    }

    /// <summary>An arrowhead that lies flat and points to +z.</summary>
    public static Shape Chevron(Trim trim) =>
        Extrude(0.03f, 0, (-0.7f, -0.4f), (0, 0), (0.7f, -0.4f), (0.7f, 0), (0, 0.4f), (-0.7f, 0)).Turned(90, 0, 0)
            .Paint(trim.Cloth);
}
