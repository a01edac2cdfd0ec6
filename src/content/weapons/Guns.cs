/*
 * Builds toy guns as painted solids. A public method lists its parts standing upright along +y,
 * mostly through Barrel and Hoop, and hands them to Mount with a grip colour and a bore radius.
 * Mount groups them, adds a dark disc at Length, turns the barrel forward, lifts it to BoreHeight
 * and adds the grip last, in the gun's own axes. The front of a gun must therefore end at Length
 * and be wider than its bore, or the disc and Muzzle no longer match it.
 */
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

/// <summary>Fat toy guns of convex solids. The grip is at the origin, and the barrel lies above it along +z.</summary>
internal static class Guns
{
    /// <summary>
    /// Mount and Muzzle both read these, so the modelled mouth and the reported one move together.
    /// Part positions written as plain numbers don't follow.
    /// </summary>
    private const float BoreHeight = 0.19f, Length = 0.62f;
    private const int Sides = 10;

    /// <summary>
    /// The upright point (0, Length, 0) after Mount's quarter turn and lift, which gives (0, 0.19,
    /// 0.62).
    /// </summary>
    public static Vector3 Muzzle => new(0, BoreHeight, Length);

    public static Shape Blunderbuss() => Mount(Leather, 0.15f,
        Barrel(Brass, (0.07f, -0.12f), (0.085f, 0.36f)), Barrel(Gold, (0.08f, 0.33f), (0.2f, 0.58f), (0.2f, Length)),
        Barrel(Leather, (0.06f, -0.22f), (0.11f, -0.14f), (0.11f, 0.12f)), Hoop(Iron, 0.105f, 0.25f));

    public static Shape KegCannon() => Mount(Leather, 0.125f,
        Barrel(Wood, (0.14f, -0.08f), (0.19f, 0.14f), (0.19f, 0.38f), (0.15f, Length)).Stripes(Sides, Wood, Wood.Darker(0.15f)),
        Hoop(Slate, 0.19f, 0.07f), Hoop(Slate, 0.19f, 0.47f));

    /// <summary>
    /// The leaves' own turn of -90 cancels Mount's, so they stand up from the finished barrel. The
    /// tube stops 0.01 short of Length, and the last hoop makes the rim.
    /// </summary>
    public static Shape Bamboo() => Mount(Leather, 0.11f,
        Barrel(0x6CC94A, (0.135f, -0.14f), (0.135f, Length - 0.01f)), Hoop(0x3F9A3C, 0.15f, -0.12f), Hoop(Red, 0.15f, 0.12f),
        Hoop(0x3F9A3C, 0.15f, 0.34f), Hoop(0xE8F2A8, 0.15f, Length - 0.025f),
        Fan(2, -80, -35, Drop(Vector3.Zero, new(0, 0.26f, 0), 0.04f, 0.012f)).Turned(-90, 0, 0).At(0.06f, 0.34f, -0.12f)
            .Paint(Green));

    /// <summary>
    /// The shell has tapered to a radius of about 0.196 at height 0.42, so studs centred at 0.2 sit
    /// half sunk in it.
    /// </summary>
    public static Shape Drum() => Mount(Soot, 0.13f,
        Barrel(0xC9302E, (0.17f, 0), (0.215f, 0.14f), (0.215f, 0.36f), (0.17f, 0.5f)),
        Hoop(Linen, 0.185f, 0), Hoop(Linen, 0.185f, 0.5f),
        Barrel(Gold, (0.12f, 0.5f), (0.165f, Length)), Ball(0.026f, 4).At(0, 0.42f, 0.2f).Ring(8).Paint(Gold));

    public static Shape ShipCannon() => Mount(Wood, 0.12f,
        Barrel(Slate, (0, -0.17f), (0.13f, -0.12f), (0.18f, 0.02f), (0.125f, 0.56f)), Hoop(Brass, 0.18f, 0.14f),
        Barrel(Slate, (0.14f, 0.51f), (0.17f, 0.55f), (0.17f, Length)), Ball(0.05f, 6).At(0, -0.19f, 0).Paint(Brass));

    public static Shape WaterPistol() => Mount(Violet, 0.1f,
        Barrel(Gold, (0.06f, -0.16f), (0.125f, -0.08f), (0.125f, 0.3f), (0.08f, 0.46f)), Hoop(Green, 0.14f, 0.2f),
        Barrel(Orange, (0.09f, 0.42f), (0.15f, 0.5f), (0.14f, Length)),
        Capsule(0.1f, 0.4f, 8).At(0.05f, 0.1f, -0.17f).Paint(Aqua));

    /// <summary>
    /// What lies towards +z here hangs below once mounted: the drum's centre ends up at 0.19 - 0.17
    /// = 0.02, under the barrel.
    /// </summary>
    public static Shape DrumGun() => Mount(Leather, 0.095f,
        Pillow(0.17f, 0.44f, 0.19f, 0.03f).At(0, 0.06f, 0).Paint(Slate), Barrel(Iron, (0.08f, 0.26f), (0.08f, 0.5f)),
        Barrel(Slate, (0.13f, 0.48f), (0.13f, Length)), Cylinder(0.15f, 0.1f, Sides).At(0, 0.22f, 0.17f).Paint(Gold));

    public static Shape TrafficCone() => Mount(Slate, 0.155f,
        Barrel(Orange, (0.05f, -0.2f), (0.1f, 0.08f), (0.13f, 0.25f), (0.19f, 0.59f)).Band(0.1f, 0.24f, Snow),
        Box(0.44f, 0.05f, 0.44f, 0.02f).At(0, Length - 0.025f, 0).Paint(Orange));

    public static Shape Revolver() => Mount(Linen, 0.095f,
        Barrel(Iron, (0.1f, 0.15f), (0.1f, 0.56f)), Hoop(Steel, 0.128f, Length - 0.025f),
        Cylinder(0.06f, 0.24f, 6).At(0, 0.1f, 0.11f).Ring(6).Paint(Steel),
        Barrel(Brass, (0.09f, -0.1f), (0.14f, -0.02f), (0.14f, 0.2f)),
        Box(0.03f, 0.08f, 0.08f).At(0, 0.53f, -0.13f).Paint(Gold),
        Box(0.05f, 0.12f, 0.05f).Turned(35, 0, 0).At(0, -0.1f, -0.11f).Paint(Slate));

    /// <summary>
    /// Six sticks in a ring of radius 0.115 stand 0.115 apart, less than their width of 0.132, so
    /// no gap shows. They reach out to 0.181, just inside the hoops' 0.19.
    /// </summary>
    public static Shape Dynamite() => Mount(Leather, 0.085f,
        Cylinder(0.066f, 0.6f, 6).At(0, 0.24f, 0.115f).Ring(6).Paint(Red), Hoop(Straw, 0.19f, 0.06f), Hoop(Straw, 0.19f, 0.42f),
        Barrel(Brass, (0.085f, -0.1f), (0.12f, Length)));

    public static Shape PepperMill() => Mount(Iron, 0.125f,
        Ball(0.14f, 8).At(0, -0.04f, 0).Paint(Leather), Ball(0.04f, 6).At(0, -0.2f, 0).Paint(Steel), Hoop(Steel, 0.11f, 0.1f),
        Barrel(Wood, (0.08f, 0.08f), (0.16f, 0.42f), (0.16f, 0.56f)), Hoop(Steel, 0.175f, Length - 0.025f));

    public static Shape MustardBottle() => Mount(Soot, 0.075f,
        Barrel(Gold, (0.12f, -0.14f), (0.16f, -0.08f), (0.16f, 0.06f), (0.16f, 0.24f), (0.16f, 0.34f), (0.09f, 0.45f))
            .Band(0.06f, 0.24f, Snow),
        Barrel(Green, (0.125f, 0.43f), (0.125f, 0.52f), (0.1f, Length)));

    /// <summary>
    /// The slices are 0.145 high but 0.135 apart, so they overlap by 0.01. Every other one is 0.002
    /// wider, which keeps the overlapping walls from lying in the same place and flickering.
    /// </summary>
    public static Shape CandyCannon() => Mount(Green, 0.12f,
        Many(5, i =>
            Cylinder(0.125f + 0.002f * (i % 2), 0.145f, Sides).At(0, 0.135f * i - 0.08f, 0).Paint(i % 2 == 0 ? Red : Snow)),
        Barrel(Green, (0.13f, 0.5f), (0.17f, 0.55f), (0.16f, Length)));

    public static Shape Cracker() => Mount(Red, 0.14f,
        Barrel(Violet, (0.06f, 0), (0.15f, 0.06f), (0.15f, 0.36f), (0.06f, 0.42f)), Hoop(Gold, 0.16f, 0.21f),
        Barrel(Gold, (0.15f, -0.16f), (0.05f, 0.03f)), Barrel(Gold, (0.05f, 0.39f), (0.19f, Length)).Stripes(Sides, Gold, Red));

    /// <summary>
    /// A profile may swell and then taper, but must not narrow and widen again, or the solid is no
    /// longer convex. A gun with a waist uses two barrels that overlap.
    /// </summary>
    private static Shape Barrel(Hue hue, params (float Radius, float Y)[] profile) => Lathe(Sides, profile).Paint(hue);

    private static Shape Hoop(Hue hue, float radius, float at) => Cylinder(radius, 0.05f, Sides).At(0, at, 0).Paint(hue);

    /// <summary>
    /// Lays parts that were modelled upright, with their top side towards -z, over a grip, and darkens the bore.
    /// </summary>
    private static Shape Mount(Hue grip, float bore, params IEnumerable<Shape> parts) =>
        (Group(parts) + Cylinder(bore, 0.02f, Sides).At(0, Length - 0.004f, 0).Paint(Ink)).Turned(90, 0, 0).At(0, BoreHeight, 0)
        + Box(0.075f, 0.3f, 0.1f).Turned(12, 0, 0).At(0, 0.02f, 0).Paint(grip);
}
