/*
 * Models the glowing weapons, one to a method, as groups of painted solids that stand along +y
 * with the hand near the origin. A local function or variable holds a piece that a weapon repeats,
 * and Many, Row, Fan and the mirroring calls spread it. Joints are buried under a cloud, a guard
 * or a jewel. A detail that must show on both faces is either mirrored or made deeper than what it
 * crosses, so thickening a blade can swallow it.
 */
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.SwordParts;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

// The rare weapons, which all shine.
internal static partial class Weapons
{
    private static Shape FlameBlade()
    {
        // Starts close to the axis, at 0.15 of x, and leans out to a tip at x, so a negative x
        // gives a tongue to the left.
        Shape Tongue(float y, float x, float length) =>
            Drop(new(x * 0.15f, y, 0), new(x, y + length, 0), 0.085f, 0.022f, 0xFF3B1F, 0xFFB01F);
        // Tongues alternate sides, climb by 0.14 and reach out less each time: the first tip is at
        // (0.27, 0.6), the last at (0.19, 1.16). That narrows the fire towards the blade's tip at
        // 1.28.
        return Group(
            Grip(Soot, Red), Guard(Soot, 0.22f, 0.12f), Inset(Orange, GuardHeight, 0.06f),
            Group(
                Many(5, i => Tongue(0.18f + 0.14f * i, (i % 2 == 0 ? 1 : -1) * (0.27f - 0.02f * i), 0.42f)),
                Blade(0xFFF7B0, Gold, 0xFF6A1F, (-0.08f, 0.15f), (0.08f, 0.15f), (0.13f, 0.42f),
                    (0.07f, 0.62f), (0.12f, 0.86f), (-0.02f, 1.28f),
                    (-0.06f, 0.9f), (-0.125f, 0.64f), (-0.065f, 0.42f))).Glow(0.8f));
    }

    private static Shape Icicle()
    {
        // Widest at 0.7 of its length, then straight to a point. Root and width scale apart, so
        // short shards can stay stout.
        static Shape Shard(float length, float width) =>
            Lathe(5, (width * 0.5f, 0), (width, length * 0.7f), (0, length)).Gradient(0x3F9BF2, 0xE6FDFF).Mottled(0.18f)
                .Glow(0.45f).Scaled(1, 1, 0.6f);
        // All shards share the root at y = 0.14 and get shorter as they lean further: 1.1 upright,
        // 0.52 at 24 degrees and 0.34 at 62. The snowflake covers where they meet.
        return Group(
            Grip(Snow, Aqua), Shard(1.1f, 0.14f).At(0, 0.14f, 0), Fan(2, -24, 24, Shard(0.52f, 0.075f)).At(0, 0.14f, 0),
            Fan(2, -62, 62, Shard(0.34f, 0.06f)).At(0, 0.14f, 0),
            BothFaces((Box(0.022f, 0.13f, 0.02f).At(0, 0.065f, 0) + Box(0.05f, 0.05f, 0.022f).Turned(0, 0, 45).At(0, 0.1f, 0))
                .Fanned(6).At(0, 0.2f, 0.06f)).Paint(Snow).Glow(0.7f));
    }

    /// <summary>
    /// The outline steps back inwards on both sides to make the zigzag. Its flat foot at y = 0.15
    /// is hidden in the cloud, whose balls shrink outwards.
    /// </summary>
    private static Shape Thunderbolt() => Group(
        Grip(Violet, Gold),
        Blade(0xFFF9C2, 0xFFF27A, 0xFFC21F, (-0.08f, 0.15f), (0.09f, 0.15f), (0.23f, 0.6f),
            (0.08f, 0.56f), (0.21f, 0.95f), (0.07f, 0.9f), (0.11f, 1.3f),
            (-0.17f, 0.72f), (-0.02f, 0.76f), (-0.19f, 0.37f), (-0.02f, 0.42f)).Glow(0.7f),
        Group(Ball(0.115f, 10).At(0, 0.03f, 0), Ball(0.09f, 8).At(0.14f, 0, 0).BothSides(),
            Ball(0.06f, 8).At(0.24f, -0.015f, 0).BothSides())
            .Gradient(0x5B4FB8, 0xB9B4F2).At(0, 0.19f, 0),
        Sparkle(4, 0.08f, 0.015f).Row(2, -0.52f, 0.2f, 0).At(0.06f, 0.88f, 0).Paint(Aqua).Glow());

    /// <summary>
    /// The lit cells are 0.118 deep and the casing 0.11, so one row shows on both faces. The blade
    /// is thinner than the casing and sits inside it.
    /// </summary>
    private static Shape NeonBlade() => Group(
        Pillow(0.09f, 0.36f, 0.08f, 0.02f).At(0, -0.03f, 0).Paint(Soot),
        Box(0.1f, 0.025f, 0.09f).Row(2, 0, 0.045f, 0).At(0, -0.15f, 0).Paint(Aqua).Glow(),
        Extrude(0.11f, 0.02f, (-0.13f, 0.11f), (0.15f, 0.11f), (0.25f, 0.28f), (0.08f, 0.24f),
            (-0.02f, 0.34f), (-0.04f, 0.92f), (-0.13f, 1)).Paint(0x3A3470),
        Blade(Snow, 0xFFD1F5, 0xFF2FB8, (-0.07f, 0.2f), (0.15f, 0.2f), (0.15f, 0.98f), (-0.09f, 1.26f)).Glow(),
        Box(0.03f, 0.09f, 0.118f).Row(4, 0, 0.14f, 0).At(-0.08f, 0.6f, 0).Paint(Aqua).Glow(), Inset(Aqua, 0.19f, 0.055f));

    private static Shape Trident()
    {
        // Its root is at y = 0, with the barbs 0.03 below, so that it can be dropped onto the end
        // of any prong. The middle one is scaled before it is placed, which leaves its position
        // alone.
        Shape barb = Blade(0x7FF7E8, Snow, Symmetric((0.02f, 0), (0.095f, -0.03f), (0, 0.24f))).Glow(0.5f);
        // Each barb starts slightly below the end of its prong, 1.04 against 1.05 in the middle,
        // so no gap opens. The shell's drops run inwards, which puts their points together at the
        // hinge.
        return Group(
            Shaft(0x19A89E, 1.05f), Ferrule(Gold, 0.16f), Ferrule(Gold, 0.5f),
            Ball(0.06f, 8).At(0, -0.24f, 0).Paint(Gold), barb.Scaled(1.15f).At(0, 1.04f, 0),
            Group(Tube(0.036f, 6, Bend(new(0, 0.64f, 0), new(0.28f, 0.6f, 0), new(0.24f, 0.97f, 0))).Paint(Gold),
                barb.At(0.24f, 0.95f, 0)).BothSides(),
            Fan(5, -62, 62, Drop(new(0, 0.2f, 0), Vector3.Zero, 0.048f, 0.055f, 0xFFD1E3, 0xFF6F9E)).At(0, 0.56f, 0),
            BothFaces(Ball(0.045f, 8).At(0, 0.61f, 0.04f).Paint(Snow)));
    }

    /// <summary>
    /// The pole, the crescent and the back spike meet near (-0.1, 1.04), and the skull is placed
    /// there to cover the joint. Its eyes are mirrored sideways and then to the back, so it looks
    /// both ways.
    /// </summary>
    private static Shape MoonScythe() => Group(
        Tube(0.036f, 6, Bend(new(0, -0.3f, 0), new(0.05f, 0.45f, 0), new(-0.1f, 1.05f, 0))).Paint(0x3A2A6B),
        Ferrule(Steel, 0.16f), Cone(0.05f, 0.12f, 6).Turned(180, 0, 0).At(0, -0.34f, 0).Paint(Steel),
        Blade(0xC98BFF, 0x7B4BE0, 0xF0E0FF, (-0.1f, 0.92f), (0.15f, 0.95f), (0.38f, 0.86f), (0.6f, 0.6f),
            (0.53f, 0.92f), (0.36f, 1.1f), (0.12f, 1.19f), (-0.1f, 1.16f)).Glow(0.6f),
        Drop(new(-0.1f, 1.03f, 0), new(-0.38f, 1.1f, 0), 0.06f, 0.03f).Paint(Steel),
        Group(
            Ellipsoid(0.125f, 0.115f, 0.1f, 10).Paint(Linen), Pillow(0.13f, 0.09f, 0.13f, 0.02f).At(0, -0.105f, 0).Paint(Linen),
            BothFaces(Lens(0.034f, 0.04f, 0.02f).At(0.048f, -0.01f, 0.084f).BothSides().Paint(0x5B1FB8).Glow()))
                .At(-0.09f, 1.04f, 0));

    /// <summary>
    /// Held by the neck, with the body as the blade. The frets start at y = 0.13, just above the
    /// fist. Depths grow from the body's 0.1 to the pickups' 0.115 and the strings' 0.122, so each
    /// layer shows on both faces of the one below.
    /// </summary>
    private static Shape Guitar() => Group(
        Box(0.085f, 0.75f, 0.06f, 0.015f).At(0, 0.2f, 0.0f).Paint(Leather),
        Box(0.088f, 0.012f, 0.066f).Row(6, 0, 0.08f, 0).At(0, 0.33f, 0).Paint(Gold),
        Extrude(0.06f, 0.012f, (-0.05f, -0.13f), (0.05f, -0.13f), (0.1f, -0.36f), (-0.07f, -0.27f)).Paint(Red),
        Ball(0.024f, 6).Row(3, 0.012f, -0.06f, 0).At(0.1f, -0.23f, 0).Paint(Steel),
        Extrude(0.1f, 0.025f, (0, 0.58f), (0.26f, 0.4f), (0.19f, 0.74f), (0.38f, 1.22f),
            (0, 1.04f), (-0.32f, 1.14f), (-0.18f, 0.76f), (-0.24f, 0.48f))
            .Gradient(0xFF8A2B, 0xE81F5A).PaintWhere(face => MathF.Abs(face.Normal.Z) < 0.9f, Snow).Glow(0.3f),
        Box(0.14f, 0.05f, 0.115f).Row(3, 0, 0.1f, 0).At(0, 0.8f, 0).Paint(Soot),
        Box(0.008f, 0.5f, 0.122f).Row(3, 0.026f, 0, 0).At(0, 0.66f, 0).Paint(Snow),
        BothFaces(Sparkle(5, 0.075f, 0.015f).At(0.2f, 1, 0.05f).Paint(Gold).Glow()));

    private static Shape Chainsaw()
    {
        // Already moved out to 0.11, half the bar's width. That lets one tooth serve the straight
        // edges, in a mirrored row, and the round nose, where the fan swings it about the centre.
        Shape tooth = Extrude(0.03f, 0, (-0.02f, -0.04f), (0.065f, 0.035f), (-0.02f, 0.04f)).At(0.11f, 0, 0);
        // The nose disc is centred on the bar's top end, at 0.73 + 0.35 = 1.08, and the fan of
        // teeth must share that centre. The disc is a little thinner than the bar, so their faces
        // don't coincide.
        return Group(
            Grip(Soot, Soot), Pillow(0.34f, 0.3f, 0.2f, 0.05f).At(0, 0.27f, 0).Paint(Orange),
            Torus(0.17f, 0.028f, 8).Turned(90, 0, 0).At(-0.12f, 0.27f, 0).Paint(Soot),
            Cylinder(0.095f, 0.22f, 10).Stripes(10, Soot, Gold).Turned(90, 0, 0).At(0, 0.27f, 0),
            Group(Box(0.22f, 0.7f, 0.05f).At(0, 0.73f, 0), Cylinder(0.112f, 0.048f).Turned(90, 0, 0).At(0, 1.08f, 0))
                .Paint(Steel), Fuller(Red, 0.4f, 1.1f, 0.04f),
            Group(tooth.Row(6, 0, 0.11f, 0).At(0, 0.75f, 0).BothSides(), Fan(4, 15, 160, tooth).At(0, 1.08f, 0)).Paint(Slate),
            Rod(new(0.12f, 0.22f, 0), new(0.27f, 0.15f, 0), 0.035f, 0.045f).Paint(Steel),
            Drop(new(0.26f, 0.155f, 0), new(0.44f, 0.1f, 0), 0.045f, 0.045f, Gold, Red).Glow());
    }

    private static Shape RainbowBlade()
    {
        // Listed from left to right. Band spaces them from a fixed left end, so a longer list
        // would also need its offsets changed to stay centred on the grip.
        Hue[] bands = [0x9B5CFF, 0x3FA9FF, 0x3DDC84, 0xFFE14A, 0xFF9A2B, 0xFF4D5E];
        // Bands start 0.04 apart, spread in the middle and close to 0.006 apart at the tip. The
        // fourth power keeps the thickness nearly even, 0.0296 halfway, and then drops it to
        // 0.0015, a fine point that is still above zero.
        Shape Band(int i) =>
            Tube(t => 0.03f * (1.05f - t * t * t * t), 6,
                Bend(new(0.04f * i - 0.1f, 0.18f, 0), new(0.085f * i - 0.06f, 0.85f, 0), new(-0.2f + 0.006f * i, 1.25f, 0), 8))
                .Scaled(1, 1, 1.2f).Paint(bands[i]);
        return Group(
            Grip(Pink, Gold), Many(bands.Length, Band).Glow(0.6f),
            Group(Ball(0.11f, 10).At(-0.04f, 0.03f, 0), Ball(0.095f, 8).At(0.1f, 0.02f, 0),
                Ball(0.07f, 8).Row(2, 0.38f, 0, 0).At(0.02f, -0.01f, 0)).Paint(Snow).Glow(0.3f).At(0, 0.19f, 0),
            BothFaces(Sparkle(4, 0.1f, 0.02f).At(0.16f, 0.92f, 0.03f).Paint(Snow).Glow()));
    }

    /// <summary>
    /// The tilted rings are slightly wider than the shaft, so they read as a winding stripe. The
    /// star is 0.12 thick, so the jewels at z = 0.06 sit right on its faces.
    /// </summary>
    private static Shape StarWand() => Group(
        Shaft(Snow, 0.75f, 0.032f), Cylinder(0.037f, 0.04f, 8).Turned(0, 0, 25).Row(8, 0, 0.1f, 0).At(0, 0.2f, 0).Paint(0xFF5C9E),
        Ball(0.06f, 8).At(0, -0.24f, 0).Paint(Gold),
        Fan(3, -112, -62, Drop(Vector3.Zero, new(0, 0.32f, 0), 0.055f, 0.02f, Snow, 0xBFE8FF)).At(0, 0.64f, 0).BothSides(),
        Ball(0.07f, 8).At(0, 0.64f, 0).Paint(0xFF5C9E),
        Extrude(0.12f, 0.06f, Star(5, 0.33f, 0.175f)).Gradient(0xFFB01F, 0xFFF27A).Glow(0.6f).At(0, 0.93f, 0),
        BothFaces(Jewel(0.085f, 0xFF3F8E).At(0, 0.93f, 0.06f)),
        Sparkle(4, 0.07f, 0.015f).Row(2, 0.56f, 0.05f, 0).At(0, 1.19f, 0).Paint(Aqua).Glow());

    /// <summary>
    /// Each barb is a wide point followed at once by a narrow one, such as 0.17 at y = 0.48 and
    /// 0.11 at 0.52; Symmetric repeats them on the left. The lit diamonds are 0.07 deep against the
    /// blade's 0.06.
    /// </summary>
    private static Shape DragonBlade() => Group(
        Grip(0x1F7A4F, Gold),
        Blade(0x2B2450, 0x4A3F85, 0x6BFF8F, Symmetric(
            (0.09f, 0.2f), (0.17f, 0.48f), (0.11f, 0.52f), (0.18f, 0.74f), (0.115f, 0.77f), (0.175f, 0.98f), (0, 1.3f)))
                .Glow(0.6f),
        Box(0.05f, 0.05f, 0.07f).Turned(0, 0, 45).Row(4, 0, 0.15f, 0).At(0, 0.78f, 0).Paint(0x6BFF8F).Glow(),
        Extrude(0.04f, 0.01f, (0, 0.13f), (0.17f, 0.08f), (0.23f, 0.17f), (0.36f, 0.14f), (0.34f, 0.26f),
            (0.42f, 0.38f), (0.2f, 0.34f)).Gradient(Orange, Red).BothSides(),
        Group(
            Lathe(6, (0.07f, 0.1f), (0.125f, 0.2f), (0.075f, 0.33f), (0.06f, 0.44f)).Scaled(1, 1, 0.75f).Paint(0x2EB35C),
            Drop(new(0.07f, 0.18f, 0), new(0.17f, -0.04f, 0), 0.035f).BothSides().Paint(Linen),
            BothFaces(Lens(0.022f, 0.04f, 0.02f).Turned(0, 0, 35).At(0.05f, 0.25f, 0.075f).BothSides().Paint(Gold).Glow())));

    /// <summary>
    /// Feathers turn about their root before they are moved to the guard, so they spread from one
    /// point: 0.42 long at 42 degrees down to 0.24 at -21. The ring's radius of 0.2 clears the
    /// blade, which is about 0.1 to each side there.
    /// </summary>
    private static Shape WingedBlade() => Group(
        Grip(Snow, Gold), Blade(0x8FE3FF, Snow, 0xFFE38A, Symmetric((0.065f, 0.15f), (0.07f, 0.45f), (0.14f, 0.92f), (0, 1.3f)))
            .Glow(0.6f), Fuller(Gold, 0.2f, 1, 0.016f),
        Many(4, i => Drop(Vector3.Zero, new(0.42f - 0.06f * i, 0, 0), 0.058f, 0.025f, 0xBFE8FF, Snow).Turned(0, 0, 42 - 21 * i))
            .At(0.03f, GuardHeight, 0).BothSides().Glow(0.4f),
        Pillow(0.15f, 0.15f, 0.1f, 0.03f).Turned(0, 0, 45).At(0, 0.17f, 0).Paint(Gold), Inset(Blue, 0.17f, 0.06f),
        Torus(0.2f, 0.02f, 16, 5).Turned(28, 0, 12).At(0, 0.66f, 0).Paint(0xFFF27A).Glow());
}
