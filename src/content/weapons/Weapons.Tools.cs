/*
 * Assembles hand weapons out of painted primitives, each method returning its Shape without
 * keeping it. The Rack array holds these methods as delegates; MeshOf runs one when its number is
 * first asked for and stores the mesh, which then serves both the held item and the icon. A
 * primitive is usually shaped round the origin, then turned, repeated and moved, because a turn
 * made after the move would swing it away from its place. Neighbouring pieces meet through
 * matching literal heights, so moving one means checking those beside it.
 */
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.SwordParts;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

// Honest blades and tools.
internal static partial class Weapons
{
    private static readonly Hue BlueSteel = 0xA9BEE0;

    /// <summary>
    /// Lists just the right half of the outline and lets Symmetric supply the left, so the last
    /// point has to stay at x = 0 for the halves to meet in a tip. The fuller ends at 0.88, below
    /// the 0.95 where the blade starts to narrow.
    /// </summary>
    private static Shape Broadsword() => Group(
        Grip(Blue, Gold), Guard(Gold, 0.19f, 0.06f), Inset(Red, GuardHeight),
        Blade(BlueSteel, Steel, Snow, Symmetric((0.08f, 0.15f), (0.108f, 0.95f), (0, Reach))), Fuller(0x6F9BE8, 0.2f, 0.88f));

    /// <summary>
    /// The dent at 0.59 on the right edge is part of the outline: x drops from 0.095 to 0.06 and
    /// returns to 0.1. The bindings are 0.074 and 0.08 deep against a blade of 0.07, so they stand
    /// just proud of the wood.
    /// </summary>
    private static Shape ToySword() => Group(
        Shaft(Leather, 0.1f, 0.042f), Box(0.4f, 0.1f, 0.11f, 0.015f).Turned(0, 0, 7).At(0, GuardHeight, 0).Paint(Leather),
        Fan(2, -40, 40, Box(0.04f, 0.17f, 0.125f)).At(0, GuardHeight, 0).Paint(Straw),
        Extrude(0.07f, 0.018f, (-0.09f, 0.15f), (0.09f, 0.15f), (0.095f, 0.55f), (0.06f, 0.59f),
            (0.1f, 0.63f), (0.1f, 0.95f), (0, 1.1f), (-0.1f, 0.95f))
            .Gradient(Wood, 0xF2C07E),
        Box(0.012f, 0.3f, 0.074f).Row(2, 0.07f, 0.16f, 0).At(0, 0.46f, 0).Paint(Leather),
        Fan(2, -55, 50, Box(0.055f, 0.2f, 0.08f, 0.008f)).At(0, 0.83f, 0).Paint(Linen));

    private static Shape Cutlass() => Group(
        Grip(Red, Gold), Ellipsoid(0.16f, 0.04f, 0.1f, 10).At(0.02f, GuardHeight, 0).Paint(Gold),
        Tube(0.026f, 6, Bend(new(0.14f, 0.15f, 0), new(0.28f, -0.1f, 0), new(0.02f, -0.19f, 0))).Paint(Gold),
        Blade(BlueSteel, Steel, Snow, (-0.06f, 0.15f), (0.06f, 0.15f), (0.12f, 0.5f),
            (0.135f, 0.74f), (0.07f, 0.96f), (-0.17f, Reach),
            (-0.1f, 0.93f), (-0.17f, 0.82f), (-0.06f, 0.74f), (-0.04f, 0.45f)));

    /// <summary>
    /// The blade has no real hole: a dark cylinder 0.068 long passes through the 0.06 thick iron
    /// and shows on both faces. The pale edge is thinner than the iron, so its inner margin stays
    /// buried where the two overlap.
    /// </summary>
    private static Shape Cleaver() => Group(
        Pillow(0.1f, 0.46f, 0.08f, 0.03f).At(0, 0.02f, 0).Paint(Red),
        Cylinder(0.018f, 0.09f, 6).Turned(90, 0, 0).Row(3, 0, 0.15f, 0).Paint(Steel),
        Extrude(0.06f, 0.012f, (-0.08f, 0.22f), (0.24f, 0.22f), (0.28f, 1), (-0.11f, 0.97f)).Gradient(Iron, BlueSteel),
        Extrude(0.05f, 0.025f, (0.18f, 0.22f), (0.32f, 0.24f), (0.37f, 0.65f), (0.36f, 1.02f), (0.2f, 0.99f)).Paint(Snow),
        Cylinder(0.048f, 0.068f, 10).Turned(90, 0, 0).At(0, 0.86f, 0).Paint(Soot));

    private static Shape Rapier() => Group(
        Grip(Violet, Gold), Dome(0.15f).Scaled(1, 0.85f, 1).Stripes(12, Gold, Brass).At(0, 0.12f, 0),
        Guard(Gold, 0.24f, -0.05f).At(0, -0.03f, 0),
        Cone(0.05f, 1.05f, 4).Turned(0, 45, 0).At(0, 0.74f, 0).Gradient(BlueSteel, Snow),
        Fan(2, 105, 150, Drop(Vector3.Zero, new(0, 0.26f, 0), 0.045f, 0.015f)).At(0, -0.18f, 0).Paint(Pink));

    /// <summary>
    /// The axe head is drawn for +x alone and starts and ends at x = 0, so the copy made by
    /// BothSides joins it. The brass block, 0.27 high round 0.82, covers that seam.
    /// </summary>
    private static Shape BattleAxe() => Group(
        Shaft(Leather, 1.02f, 0.042f), Ferrule(Brass, -0.22f), Ferrule(Red, 0.16f), Ferrule(Red, 0.22f),
        Cone(0.055f, 0.2f, 6).At(0, 1.1f, 0).Paint(Steel),
        Blade(Iron, Snow, (0, 0.72f), (0.14f, 0.69f), (0.27f, 0.52f), (0.38f, 0.68f), (0.41f, 0.82f),
            (0.38f, 0.96f), (0.27f, 1.12f), (0.14f, 0.95f), (0, 0.92f))
            .BothSides(),
        Pillow(0.14f, 0.27f, 0.11f, 0.03f).At(0, 0.82f, 0).Paint(Brass), Inset(Green, 0.82f));

    /// <summary>
    /// The teeth follow the sloping edge, which runs from (0.22, 0.2) to (0.1, 1.15). That is
    /// -0.126 in x per unit of y, hence the step of -0.0126 for 0.1, and the row is centred on the
    /// edge's midpoint near (0.158, 0.69). Change the blade and these must be worked out again.
    /// </summary>
    private static Shape Handsaw() => Group(
        Torus(0.13f, 0.045f, 8).Turned(90, 0, 0).Scaled(1, 1.2f, 1).At(0.11f, 0.02f, 0).Paint(Orange),
        Extrude(0.09f, 0.02f, (-0.06f, 0.12f), (0.26f, 0.12f), (0.2f, 0.26f), (-0.06f, 0.34f)).Paint(Orange),
        Cylinder(0.022f, 0.1f, 6).Turned(90, 0, 0).Row(2, 0.13f, -0.04f, 0).At(0.08f, 0.22f, 0).Paint(Gold),
        Extrude(0.035f, 0, (-0.05f, 0.2f), (0.22f, 0.2f), (0.1f, Reach), (-0.05f, 1.12f)).Gradient(BlueSteel, Steel),
        Extrude(0.03f, 0, (-0.02f, -0.05f), (0.075f, -0.03f), (-0.02f, 0.06f)).Row(9, -0.0126f, 0.1f, 0).At(0.158f, 0.69f, 0)
            .Paint(Snow));

    private static Shape Katana() => Group(
        Pillow(0.085f, 0.42f, 0.07f, 0.025f).At(0, -0.06f, 0).Paint(Soot), Ferrule(Gold, -0.27f, 0.05f),
        Box(0.04f, 0.04f, 0.076f).Turned(0, 0, 45).Row(4, 0, 0.085f, 0).At(0, -0.06f, 0).Paint(Snow),
        Puck(0.13f, 0.04f, 8).At(0, GuardHeight, 0).Paint(Gold), Box(0.12f, 0.07f, 0.068f).At(0, 0.2f, 0).Paint(Gold),
        Blade(Slate, Iron, Snow, (-0.055f, 0.15f), (0.06f, 0.15f), (0.06f, 0.5f), (0.025f, 0.82f),
            (-0.04f, 1.1f), (-0.165f, 1.25f), (-0.095f, 0.82f), (-0.06f, 0.5f)),
        Drop(new(0.2f, -0.38f, 0), new(0, -0.26f, 0), 0.045f).Paint(Red));

    private static Shape FryingPan()
    {
        Shape egg = Group(
            Lens(0.17f, 0.14f, 0.02f).At(-0.03f, 0.03f, 0).Paint(Snow),
            Lens(0.13f, 0.14f, 0.018f).At(0.06f, -0.05f, 0).Paint(Snow),
            Lens(0.08f, 0.08f, 0.055f).Paint(0xFFB01F)).Glow(0.4f);
        // The pan is turned to face z before it is lifted to 0.78; the other order would swing it
        // forward. Half its 0.04 thickness is 0.02, so the egg at 0.022 sits just clear of the
        // surface, and BothFaces repeats it on the back.
        return Group(
            Capsule(0.05f, 0.5f, 8).At(0, 0.02f, 0).Paint(Leather), Box(0.06f, 0.3f, 0.035f).At(0, 0.36f, 0).Paint(Steel),
            Group(Cylinder(0.31f, 0.04f, 18).Paint(Soot), Torus(0.31f, 0.045f, 18).Scaled(1, 1.4f, 1).Paint(Red)).Turned(90, 0, 0)
                .At(0, 0.78f, 0),
            BothFaces(egg.At(0, 0.78f, 0.022f)));
    }

    /// <summary>
    /// The red band is kept about 0.006 wider than the furled canopy at the same height: at 0.6 the
    /// canopy's radius is about 0.159 and the band's 0.165. The gold balls share the canopy's
    /// widest radius, 0.21.
    /// </summary>
    private static Shape Umbrella() => Group(
        Tube(0.038f, 6, [new(0, 0.3f, 0), .. Bend(new(0, -0.1f, 0), new(0.1f, -0.42f, 0), new(0.2f, -0.1f, 0))]).Paint(Leather),
        Lathe(8, (0.04f, 0.36f), (0.21f, 0.3f), (0.17f, 0.56f), (0.025f, 1.08f)).Flat().Stripes(8, 0x27B6E8, Snow),
        Ball(0.026f, 4).At(0, 0.3f, 0.21f).Turned(0, 22.5f, 0).Ring(8).Paint(Gold), Shaft(Steel, 0.4f, 0.022f).At(0, 0.2f, 0),
        Cone(0.172f, 0.05f, 8, 0.158f).At(0, 0.6f, 0).Paint(Red), Cone(0.03f, 0.16f, 6, 0.012f).At(0, 1.13f, 0).Paint(Gold));

    /// <summary>
    /// Cylinders and cones are centred on their position, so the pieces stack exactly: the body
    /// spans 0.08 to 0.84, the wood 0.84 to 1.04 and the lead 1.04 to 1.15, which is Reach. The
    /// wood's top radius equals the lead's base, 0.032.
    /// </summary>
    private static Shape Pencil() => Group(
        Cylinder(0.088f, 0.76f, 6).Flat().Stripes(6, Gold, 0xFFA81F).At(0, 0.46f, 0),
        Cone(0.084f, 0.2f, 6, 0.032f).At(0, 0.94f, 0).Paint(0xF7D9AE),
        Cone(0.032f, 0.11f, 6).At(0, 1.095f, 0).Paint(Soot),
        Puck(0.094f, 0.06f, 10).Row(3, 0, 0.045f, 0).At(0, 0.02f, 0).Paint(Steel),
        Cylinder(0.082f, 0.18f, 10, 0.03f).At(0, -0.13f, 0).Paint(Pink));

    /// <summary>
    /// White disc, red disc and bar are 0.05, 0.06 and 0.07 thick, so each layer shows through the
    /// one before it on both faces without a second copy. The smaller red disc leaves a white rim
    /// of 0.045.
    /// </summary>
    private static Shape RoadSign() => Group(
        Shaft(Iron, 0.6f), Cylinder(0.042f, 0.07f, 8).Row(3, 0, 0.14f, 0).At(0, 0.25f, 0).Paint(Gold),
        Group(Cylinder(0.34f, 0.05f, 8).Flat().Paint(Snow), Cylinder(0.295f, 0.06f, 8).Flat().Paint(Red)).Turned(90, 0, 0)
            .At(0, 0.84f, 0),
        Box(0.4f, 0.1f, 0.07f).At(0, 0.84f, 0).Paint(Snow));
}
