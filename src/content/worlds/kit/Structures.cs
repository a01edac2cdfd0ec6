using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>Parts of buildings and street furniture that more than one world uses. Fronts face -z.</summary>
internal static class Structures
{
    /// <summary>How far a flat detail stands off its wall.</summary>
    public const float Proud = 0.04f;

    /// <summary>Puts a flat detail on the wall that faces the start, at that distance from the middle.</summary>
    public static Shape OnFront(this Shape detail, float distance) => detail.At(0, 0, -distance - Proud);

    /// <summary>Puts a flat detail on the wall that faces the lane.</summary>
    public static Shape OnLaneSide(this Shape detail, float distance) => detail.OnFront(distance).Turned(0, 90, 0);

    public static Shape Window(float width, float height, Hue frame, Hue glass) =>
        Pane(width + 0.2f, height + 0.2f).Paint(frame)
        + Pane(width / 2 - 0.04f, height / 2 - 0.04f).Paint(glass).Row(2, width / 2 + 0.04f, 0, 0)
        .Row(2, 0, height / 2 + 0.04f, 0).OnFront(0);

    /// <summary>A round-headed opening that stands on y = 0.</summary>
    public static Shape Doorway(float width, float height, Hue hue)
    {
        float half = width / 2, spring = height - half;
        return Plate((-half, 0), (half, 0), (half, spring), (half * 0.7f, spring + half * 0.7f), (0, height),
            (-half * 0.7f, spring + half * 0.7f), (-half, spring))
            .Paint(hue);
    }

    /// <summary>Walls with a gable towards the start.</summary>
    public static Shape Gabled(float width, float height, float depth, float rise, Hue wall) =>
        Extrude(depth, 0, (-width / 2, 0), (width / 2, 0), (width / 2, height), (0, height + rise), (-width / 2, height))
            .Paint(wall).Grounded(height, 0.12f);

    /// <summary>Overlapping courses that cover a gable of that size whose eaves are at y = 0.</summary>
    public static Shape Shingles(float width, float rise, float depth, Hue hue, float thickness = 0.16f)
    {
        const int Courses = 3;
        float slope = MathF.Sqrt(width * width / 4 + rise * rise) + 0.45f,
        pitch = MathF.Atan2(rise, width / 2) * Maths.RadiansToDegrees;
        return Many(Courses, i =>
            Box(slope / Courses + 0.14f, thickness, depth + 0.7f - i * 0.06f).Paint(hue.Darker(i % 2 * 0.07f))
            .Turned(0, 0, 5).At((i + 0.5f) * slope / Courses, thickness / 2, 0)).Turned(0, 0, -pitch).Raised(rise).BothSides()
            + Box(0.34f, 0.3f + thickness, depth + 0.8f).Paint(hue.Lighter(0.15f)).Raised(rise + thickness / 2);
    }

    /// <summary>Posts and two rails down the whole plot.</summary>
    public static Shape RailFence(float x, Hue hue, float height = 1.05f, int posts = 10) =>
        (Block(0.18f, height, 0.18f, hue).Grounded(height, 0.12f) + Post(0.16f, 0.12f, hue.Lighter(0.15f), 4, 0).Raised(height))
            .Along(x, posts)
        + Box(0.07f, 0.13f, Plot.Length).Paint(hue).Row(2, 0, height * 0.4f, 0).At(x, height * 0.6f, Plot.Length / 2);

    /// <summary>A cord that sags between two points, hung with things that take turns.</summary>
    public static Shape Garland(Vector3 from, Vector3 to, float sag, Hue cord, int count, params Shape[] ornaments)
    {
        Vector3 low = (from + to) / 2 - Vector3.Up * sag * 2;
        Vector3[] hooks = Bend(from, low, to, count + 1);
        return Tube(0.035f, 3, Bend(from, low, to)).Paint(cord)
            + Many(count, i => ornaments[i % ornaments.Length].At(hooks[i + 1]));
    }

    /// <summary>Two poles with a line of pennants across the lane.</summary>
    public static Shape Bunting(Hue pole, params Hue[] hues) =>
        (Post(0.13f, 11.4f, pole, 6, 0.08f) + Ball(0.22f, 6).Paint(0xFFD35C).Raised(11.5f)).Put(4.4f, 0).BothSides()
        + Garland(new(-4.4f, 11.2f, 0), new(4.4f, 11.2f, 0), 0.9f, pole, 11, Array.ConvertAll(hues, Pennant));

    /// <summary>A path across the lane: up one leg, over an elliptical top and down the other.</summary>
    public static Vector3[] Bow(float halfWidth, float spring, float rise, int steps = 10) =>
    [
        new(-halfWidth, 0, 0),
        .. Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi((float)i / steps))
            .Select(at => new Vector3(-halfWidth * at.CosPi, spring + rise * at.SinPi, 0)),
        new(halfWidth, 0, 0),
    ];

    public static Shape Barrel(Hue wood, Hue hoop) =>
        Lathe(8, (0.36f, 0), (0.43f, 0.22f), (0.45f, 0.32f), (0.45f, 0.68f), (0.43f, 0.78f), (0.36f, 1)).Paint(wood)
            .Band(0.22f, 0.32f, hoop).Band(0.68f, 0.78f, hoop);

    public static Shape Crate(Hue wood)
    {
        Shape side = Pane(0.72f, 0.72f).Paint(wood.Darker(0.15f))
            + Pane(0.14f, 0.95f).Turned(0, 0, 45).Paint(wood).OnFront(-0.02f);
        return Block(1, 1, 1, wood) + (side.OnFront(0.48f) + side.OnLaneSide(0.48f)).Raised(0.5f);
    }

    /// <summary>A spoked wheel of radius 1 that faces -z.</summary>
    public static Shape Wheel(Hue rim, Hue spoke, int spokes = 4) =>
        (Torus(0.94f, 0.08f, 12, 4).Paint(rim) + Many(spokes, i => Box(1.85f, 0.06f, 0.07f).Turned(0, 180f * i / spokes, 0))
            .Paint(spoke)
            + Cylinder(0.18f, 0.2f, 6).Paint(rim)).Turned(90, 0, 0);

    /// <summary>Three puffs that grow as they rise from the origin.</summary>
    public static Shape Steam(float radius) =>
        Many(3, i => Plants.Lump(1 + i * 0.55f, i).At(i % 2 * 1.2f, i * 2.4f, 0)).Scaled(radius).Paint(0xFFFFFF).Glow(0.65f);

    /// <summary>A hot-air balloon about 7 high, with its basket at the origin.</summary>
    public static Shape AirBalloon(params Hue[] hues) => Group(
        Lathe(12, (0.5f, 1.5f), (1.7f, 3), (2.4f, 4.4f), (2.25f, 5.7f), (1.3f, 6.7f), (0, 7)).Stripes(12, hues).Glow(0.25f),
        Taper(0.7f, 0.7f, 0.9f, 0.9f, 0.6f).Paint(0xB98552).Raised(0.3f),
        Rod(new(0.4f, 0.6f, 0), new(0.5f, 1.6f, 0), 0.03f, sides: 3).Paint(0x7A5A48).Ring(4));

    public static Shape Pennant(Hue hue) => Extrude(0.02f, 0, (-0.3f, 0), (0.3f, 0), (0, -0.75f)).Paint(hue).Glow(0.4f);
}
