/*
 * Models the three doors of the connect-slash game from simple solids, each as a leaf to be cut
 * and a surround that stays. The table hands its builders to DoorLook unrun, and each runs when
 * its lazy mesh is first read, while Doors builds a door. Leaves are built about the door's middle
 * and surrounds from the ground up, and Doors sets the surround lower by Doors.CenterY. The two
 * share sizes only by hand, so a change to one has to be matched in the other.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>A castle gate, a treasure chest and a bank vault, in the order of the game's variants.</summary>
internal static class DoorLooks
{
    /// <summary>
    /// The ground as a leaf sees it: its origin is 1.65 above the floor, so y = -1.65 touches it.
    /// </summary>
    private const float Bottom = -Doors.CenterY;

    public static Material Paint => Materials.Figure;
    public static Material Brass => Materials.Gold;

    /// <summary>
    /// Doors picks a look by the index of a name in ConnectSlashGame._variants, so the two lists
    /// must keep the same order.
    /// </summary>
    public static DoorLook[] All { get; } =
    [
        new(CastleGate, CastleWall, 0xF6D49A),
        new(Chest, () => Hoard(1.9f, -0.2f) + Box(3.3f, 0.14f, 2.4f, 0.05f).Standing().At(0, 0, 0.5f).Paint(0x7B4BC9), 0xFFD84A),
        new(VaultDoor, BankFront, 0xFF9A3C),
    ];

    private static Shape Facing(this Shape upright) => upright.Turned(-90, 0, 0);

    private static Shape InBrass(this Shape shape) => shape.InSubMesh(1);

    private static Shape Stud(float radius = 0.045f) => Cone(radius, radius, 6, radius / 2).Facing();

    /// <summary>
    /// Turns copies about the z axis, 45 degrees apart for a count of 8, so the part has to be
    /// moved off that axis first.
    /// </summary>
    private static Shape Round(this Shape part, int count) => Many(count, i => part.Turned(0, 0, 360f * i / count));

    private static Shape CastleGate()
    {
        const float HalfWidth = 1.16f, Spring = 0.4f, Plank = HalfWidth / 4;
        // A circle of radius 1.25 about (0, 0.4): it reaches y = 1.65 in the middle and 0.87 at x
        // = 1.16. Max keeps the root from becoming NaN past x = 1.25.
        static float Arch(float x) => Spring + MathF.Sqrt(MathF.Max(1.25f * 1.25f - x * x, 0));
        Shape strap = Group(
            Extrude(0.05f, 0.012f, (0.16f, 0), (0.3f, -0.1f), (HalfWidth, -0.1f), (HalfWidth, 0.1f), (0.3f, 0.1f))
                .Paint(0x4A4F78),
            Stud().Row(3, 0.3f, 0, 0).At(0.7f, 0, -0.04f).InBrass()).At(0, 0, -0.12f);
        Shape knocker =
            Cylinder(0.1f, 0.06f, 8).Facing() + Box(0.13f, 0.045f, 0.045f).At(0, 0.13f, 0).Round(8).At(0, -0.13f, -0.05f);
        // Each plank starts 0.004 late, which leaves a slit that the thinner board behind closes.
        // A plank's slanted top joins two points of the arch: the second falls from 1.62 to 1.51.
        Shape half = Group(
            Many(4, i => Extrude(0.22f, 0.025f, (i * Plank + 0.004f, Bottom), ((i + 1) * Plank, Bottom),
                    ((i + 1) * Plank, Arch((i + 1) * Plank)), (i * Plank + 0.004f, Arch(i * Plank)))
                .Gradient(i % 2 == 0 ? 0xA55A2Cu : 0x985026u, i % 2 == 0 ? 0xD98A48u : 0xCB7C3Eu)),
            strap.At(0, 0.62f, 0),
            strap.At(0, -1.05f, 0),
            knocker.At(0.28f, -0.2f, -0.14f).InBrass());
        return half.BothSides() + Box(HalfWidth * 2, 2.2f, 0.1f).At(0, Bottom + 1.1f, 0).Paint(0x5A3020);
    }

    private static Shape CastleWall()
    {
        Hue stone = 0xBFC6EA;
        Shape tower = Group(
            Cylinder(0.62f, 4.6f, 10).Standing().Flat().Paint(stone).Mottled(),
            Cone(0.8f, 1.2f, 10).Standing(4.6f).Paint(0x4F86E0),
            Box(0.16f, 0.5f, 0.1f, 0.04f).At(0, 3.6f, -0.58f).Paint(0x483A86));
        // The jamb stones alternate in width and offset, yet their inner edge stays at 1.16, the
        // gate's half width: 1.38 - 0.22 and 1.44 - 0.28. The arch stones turn from -80 to 80
        // degrees about y = 2.05, which is Doors.CenterY plus the gate's Spring.
        return Group(
            Many(5, i => Box(0.44f + i % 2 * 0.12f, 0.4f, 0.6f, 0.05f).At(1.38f + i % 2 * 0.06f, 0.205f + i * 0.41f, 0))
                .BothSides()
                .Paint(stone.Lighter(0.4f)).Mottled(),
            Many(9, i => Taper(0.41f, 0.6f, 0.55f, 0.6f, 0.46f, 0.04f).At(0, 1.39f, 0).Turned(0, 0, (i - 4) * 20)).At(0, 2.05f, 0)
                .Paint(stone.Lighter(0.4f)).Mottled(),
            Extrude(0.4f, 0, (1.3f, 0), (2.3f, 0), (2.3f, 4.2f), (0, 4.2f), (0, 3.4f), (0.9f, 3.1f), (1.3f, 2.4f)).BothSides()
                .Paint(stone),
            Many(5, i => Box(0.4f, 0.19f, 0.06f, 0.02f)
                .At(1.5f - i / 2 * 0.36f - i % 2 * 0.1f, 3.45f + i / 2 * 0.14f + i % 2 * 0.36f, -0.2f))
                .BothSides().Paint(stone.Darker(0.08f)).Mottled(),
            Box(0.44f, 0.4f, 0.5f, 0.04f).Row(5, 0.74f, 0, 0).At(0, 4.38f, 0).Paint(stone.Lighter(0.25f)),
            Extrude(0.1f, 0.03f, (0, -0.34f), (0.26f, -0.1f), (0.26f, 0.24f), (-0.26f, 0.24f), (-0.26f, -0.1f))
                .At(0, 3.84f, -0.34f).Paint(0x4F86E0),
            Extrude(0.08f, 0.03f, Star(5, 0.17f, 0.08f)).At(0, 3.84f, -0.4f).InBrass(),
            tower.At(2.5f, 0, 0).BothSides(),
            Hoard(0.95f, 1.4f));
    }

    private static Shape Chest()
    {
        // Floor is 0.14 above the ground, the thickness of the rug in the chest's surround.
        const float Width = 2.5f, Depth = 1.4f, Seam = 0.38f, Floor = Bottom + 0.14f;
        Hue wood = 0xB8452F;
        // Nine points, 22.5 degrees apart, trace half an ellipse, which is then turned to run
        // along x. The swell enlarges it, so that the bands stand out from the lid.
        static Shape Lid(float width, float swell) => Extrude(width, 0.02f,
            [.. Enumerable.Range(0, 9)
                .Select(i => (MathF.Cos(i * MathF.PI / 8) * (Depth / 2 + swell), MathF.Sin(i * MathF.PI / 8) * (1.2f + swell)))])
            .Turned(0, 90, 0).At(0, Seam, 0);
        Shape band = Lid(0.24f, 0.04f) + Box(0.24f, Seam - Floor, Depth + 0.08f, 0.02f).Standing(Floor);
        // The boards are 0.02 taller than their step, so they overlap. The closing shift moves the
        // chest's front from z = -0.7 to -0.15: Doors puts the targets 0.45 before the model's
        // origin, and the chest would otherwise hide them.
        return Group(
            Many(4, i => Box(Width, (Seam - Floor) / 4 + 0.02f, Depth, 0.035f).Standing(Floor + i * (Seam - Floor) / 4)
                .Paint(i % 2 == 0 ? wood.Darker(0.12f) : wood)),
            Lid(Width, 0).Paint(wood.Lighter(0.08f)).Mottled(0.12f),
            Group(
                band.Row(2, Width - 0.2f, 0, 0),
                Box(Width + 0.1f, 0.2f, Depth + 0.12f, 0.03f).At(0, Seam, 0),
                Box(Width + 0.1f, 0.2f, Depth + 0.12f, 0.03f).Standing(Floor),
                Extrude(0.1f, 0.03f, (0, -0.4f), (0.28f, -0.2f), (0.28f, 0.24f), (-0.28f, 0.24f), (-0.28f, -0.2f))
                    .At(0, Seam, -Depth / 2 - 0.08f))
                .InBrass(),
            Stud(0.05f).Row(4, 0, 0.38f, 0).Row(2, Width - 0.2f, 0, 0).At(0, -0.55f, -Depth / 2 - 0.06f).Paint(0xFFF3DC),
            (Cylinder(0.075f, 0.03f, 8).Facing() + Taper(0.12f, 0.03f, 0.04f, 0.03f, 0.2f).At(0, -0.12f, 0))
                .At(0, Seam + 0.03f, -Depth / 2 - 0.135f).Paint(Tones.Ink)).At(0, 0, Depth / 2 - 0.15f);
    }

    private static Shape VaultDoor()
    {
        Hue steel = 0x9DB9F0;
        // Each narrower disc is also thicker, so it stands out from the one around it. The turn of
        // 22.5 degrees, half a step, sets the bars between the studs.
        return Group(
            Cylinder(1.42f, 0.3f, 24, 0.05f).Facing().Paint(steel.Darker(0.2f)),
            Cylinder(1.14f, 0.42f, 24, 0.05f).Facing().Paint(steel.Lighter(0.25f)),
            Cylinder(0.72f, 0.46f, 20, 0.02f).Facing().Paint(0x4568D0),
            Box(0.16f, 0.5f, 0.12f, 0.03f).At(0, 1.12f, -0.22f).Round(8).Turned(0, 0, 22.5f).Paint(0xEEF3FF),
            Stud(0.06f).At(0, 1.27f, -0.17f).Round(8).InBrass(),
            Group(
                Cylinder(0.17f, 0.2f, 10, 0.03f).Facing(),
                (Cylinder(0.04f, 0.55f, 6).At(0, 0.3f, 0) + Ball(0.08f, 6).At(0, 0.58f, 0)).Round(5)).At(0, 0, -0.31f).InBrass());
    }

    private static Shape BankFront()
    {
        // The leaf's radius is 1.42, so it overlaps the hole by 0.04. The opening runs in steps of
        // 15 degrees from (0, 3.03) through (1.38, 1.65) to (0, 0.27).
        const float Hole = 1.38f, Half = 2.6f, Height = 3.35f;
        Hue marble = 0xF6F1FF, wall = 0x2FB5A0;
        (float, float)[] opening = [.. Enumerable.Range(0, 13)
            .Select(i => (MathF.Sin(i * MathF.PI / 12) * Hole, Doors.CenterY + MathF.Cos(i * MathF.PI / 12) * Hole))];
        Shape column = Cylinder(0.24f, Height, 12).Flat().Standing()
            + Box(0.62f, 0.24f, 0.62f, 0.04f).Row(2, 0, Height - 0.24f, 0).At(0, Height / 2, 0);
        // The opening continues the wall's outline, so the right half is a single loop. The
        // coloured gable is 0.04 deeper than the marble one, which would otherwise cover it.
        return Group(
            Extrude(0.3f, 0, [(0, 0), (Half, 0), (Half, Height), (0, Height), .. opening]).BothSides().Paint(wall),
            Torus(1.47f, 0.1f, 24, 5).Facing().At(0, Doors.CenterY, -0.16f).Paint(0x7C8BB8),
            Cylinder(0.13f, 0.5f, 8, 0.03f).Row(2, 0, 1.1f, 0).At(-1.42f, Doors.CenterY, -0.3f).Paint(0xDDE4F5),
            column.At(1.85f, 0, -0.25f).BothSides().Paint(marble),
            Box(Half * 2 + 0.2f, 0.2f, 0.7f, 0.04f).At(0, Height + 0.1f, -0.05f).Paint(marble),
            Box(0.13f, 0.13f, 0.14f).Row(13, 0.27f, 0, 0).At(0, Height - 0.06f, -0.22f).InBrass(),
            Roof(Half * 2 + 0.2f, 1.1f, 0.5f).At(0, Height + 0.75f, 0).Paint(marble),
            Roof(Half * 1.5f, 0.8f, 0.54f).At(0, Height + 0.7f, 0).Paint(wall),
            Cylinder(0.3f, 0.08f, 14, 0.02f).Facing().At(0, Height + 0.66f, -0.32f).InBrass(),
            Extrude(0.16f, 0.04f, Star(5, 0.23f, 0.11f)).At(0, Height + 0.66f, -0.32f).Paint(0xE02B4C),
            Box(Half * 2 + 0.3f, 0.16f, 1.5f, 0.04f).Standing().At(0, 0, -0.1f).Paint(marble),
            RedCarpet().At(0, 0, -0.1f),
            Hoard(0.95f, 1.4f));
    }

    /// <summary>A runner with a brass border and a star, and a fringe on the end that faces the hero.</summary>
    private static Shape RedCarpet()
    {
        // Top has to stay above the bank's step, which is 0.16 high, or the runner sinks into it.
        const float Width = 1.3f, Length = 1.54f, Top = 0.18f;
        Hue red = 0xE02B4C;
        Shape border = Box(0.07f, 0.02f, Length - 0.12f).At(Width / 2 - 0.1f, Top, 0).BothSides();
        return Group(
            Box(Width, Top, Length, 0.02f).Standing().Paint(red.Darker(0.25f)).Topped(red),
            Box(Width - 0.36f, 0.01f, Length - 0.36f).At(0, Top, 0).Paint(red.Darker(0.12f)),
            border.InBrass(),
            Box(Width - 0.2f, 0.02f, 0.07f).At(0, Top, 0).Row(2, 0, 0, Length - 0.2f).InBrass(),
            Extrude(0.02f, 0, Star(4, 0.26f, 0.1f)).Turned(90, 0, 0).At(0, Top + 0.01f, 0).InBrass(),
            Box(0.035f, 0.03f, 0.09f).Row(13, 0.095f, 0, 0).At(0, 0.05f, -Length / 2 - 0.04f).InBrass());
    }

    /// <summary>Heaps of coins and jewels on both sides of the hero's way.</summary>
    private static Shape Hoard(float x, float z)
    {
        // Both heaps draw from these dice, so the second goes on where the first stopped and gets
        // its own tilts and colours.
        var dice = new Dice(3);
        // The coins step down and outward along the cone, 137 degrees round each time, which keeps
        // them from lining up.
        Shape Heap() => Group(
            Cone(0.62f, 0.5f, 8, 0.12f).Standing().Flat().InBrass(),
            Many(9, i => Cylinder(0.11f, 0.035f, 8).Turned(dice.Range(20, 60), 0, 0).At(0, 0.55f - i * 0.05f, 0.1f + i * 0.06f)
                .Turned(0, i * 137, 0))
                .InBrass(),
            Many(3, i => Gem(0.1f, isCoarse: true).At(0, 0.34f - i * 0.07f, -0.34f - i * 0.08f).Turned(0, (i - 1) * 55, 0)
                .Paint(dice.Pick(0xFF4D8Du, 0x3FD0FFu, 0x5CF08Au)).Glow(0.4f)));
        return Heap().At(x, 0, z) + Heap().At(-x, 0, z + 0.2f);
    }
}
