/*
 * Describes the things a cluster's stalks can be made of: for each, a builder of its shape, its
 * insides, colours, size by height and, for some, a foot. Clusters picks an entry of All by the
 * index of the game's variant and uses it for the five stalks of a cluster. The builders take a
 * number, the variety, and use it to vary details, so neighbours need not look the same. Details
 * on the -z side face the player, who stands before the wave.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>What a cluster can be made of, in the order of the game's variants. A stalk stands along y.</summary>
internal static class StalkLooks
{
    private const float Length = Clusters.StalkLength;
    /// <summary>
    /// Stalks are centred on the origin and run from -1.35 to 1.35; Clusters lifts them by half
    /// their length.
    /// </summary>
    private const float Top = Length / 2;

    /// <summary>
    /// The order must match BambooSlashGame._variants, since Clusters uses one index for both. A
    /// foot has its origin at the stalk's lower end, and a look without one, such as the curtain,
    /// gets none.
    /// </summary>
    public static SegmentedLook[] All { get; } =
    [
        new(Bamboo, () => Insides.Bamboo, [0x6CCB3C, 0xF3F0B4], _ => new Vector2(0.125f))
        {
            Foot = () => Cone(0.19f, 0.16f, 8, 0.15f).Paint(0x4E9A35),
        },
        new(Cucumber, () => Insides.Cucumber, [0xDDF8B4, 0x2F9A48], _ => new Vector2(0.18f))
        {
            Foot = () => Leaf(0.3f).Turned(0, 0, -70).Ring(5).At(0, -0.03f, 0).Paint(0x58BE4A),
        },
        new(Carrot, () => Insides.Carrot, [0xFF8A1F, 0xFFD777], y => new Vector2(CarrotRadius(y + 0.12f)))
        {
            Foot = () => Dome(0.25f, 7).Scaled(1, 0.7f, 1).Flat().At(0, -0.08f, 0).Paint(0x80543A).Mottled(),
        },
        new(MetalRod, () => Insides.HotMetal, [0xFFE066, 0xFF7A2E, 0xFFFFFF], _ => new Vector2(0.125f))
        {
            Foot = () => Box(0.42f, 0.1f, 0.42f, 0.02f).At(0, -0.04f, 0).Paint(0x6D7499)
                + Cylinder(0.035f, 0.08f, 6).At(0.15f, 0.02f, 0.15f).Ring(4).Paint(0xDDE4F5),
        },
        new(Curtain, () => Insides.Cloth, [0xE8304F, 0xFFD3DC], _ => new Vector2(0.2f, 0.1f)),
        new(Noodle, () => Insides.Noodle, [0xFFE9A8, 0x5FC24A, 0xFF8FB0], _ => new Vector2(0.17f, 0.11f)) { Foot = Bowl },
    ];

    /// <summary>It grows up from the origin.</summary>
    private static Shape Leaf(float length) => Hull(
        new(0, 0, 0), new(0, length, 0), new(length * 0.16f, length * 0.4f, 0), new(-length * 0.16f, length * 0.4f, 0),
        new(0, length * 0.4f, 0.015f), new(0, length * 0.4f, -0.015f));

    private static Shape Bamboo(int variety)
    {
        // Five sections of 0.54 make up the length. Each is drawn 0.01 longer, so that they
        // overlap instead of leaving a seam.
        const float Joint = Length / 5;
        var dice = new Dice(variety);
        Hue green = dice.Pick(0x5FC23Au, 0x4DB648u, 0x76CB3Au);
        Shape sprig = Many(3, i => Leaf(0.4f - i * 0.05f).Turned(0, 0, -35 - i * 32)).At(0.06f, 0, -0.1f).Paint(0x2FA84F);
        // The sprigs sit at 0.81 above and below the middle, one to each side, and an odd variety
        // swaps the sides.
        return Group(
            Cylinder(0.115f, Joint + 0.01f, 10).Gradient(green.Darker(0.12f), green.Lighter(0.25f)).Row(5, 0, Joint, 0),
            Cylinder(0.135f, 0.045f, 10).Row(4, 0, Joint, 0).Paint(0xE3EC9C),
            (variety % 2 == 0 ? sprig : sprig.Mirrored()).At(0, Joint * 1.5f, 0),
            (variety % 2 == 0 ? sprig.Mirrored() : sprig).Scaled(0.8f).At(0, -Joint * 1.5f, 0));
    }

    private static Shape Cucumber(int variety)
    {
        var dice = new Dice(variety);
        Shape flower =
            Extrude(0.04f, 0.015f, Star(5, 0.15f, 0.07f)).Paint(0xFFF06A) + Ball(0.04f, 5).At(0, 0, -0.02f).Paint(0xFF9A2E);
        // The body ends 0.2 below the top to leave room for the stem. The skin pales over the
        // lowest 0.3: half mixed at -1.2, fully at the tip. Each wart is first put on the front
        // and then turned about the axis, by -48, 0 or 48 degrees and a little chance, so it stays
        // on the skin.
        return Group(
            Lathe(12, (0, -Top), (0.11f, -Top + 0.06f), (0.17f, -Top + 0.25f), (0.18f, 0), (0.17f, Top - 0.5f),
                (0.11f, Top - 0.26f), (0, Top - 0.2f))
                .Stripes(12, 0x1F8A43, 0x1F8A43, 0x6CC24E)
                .PaintPoints((point, hue) => hue.Mix(0xC9E87A, Maths.InverseLerp(-Top + 0.3f, -Top, point.Y))),
            Many(12, i => Cone(0.028f, 0.04f, 4).Turned(-90, 0, 0).At(0, (i - 6) * 0.16f, -0.18f)
                .Turned(0, (i % 3 - 1) * 48 + dice.Spread(12), 0))
                .Paint(0xB5E67C),
            Rod(new(0, Top - 0.25f, 0), new(0.03f, Top + 0.02f, 0), 0.04f, sides: 6).Paint(0x7BAE3C),
            Leaf(0.3f).Scaled(2, 1, 1).Turned(0, 0, variety % 2 == 0 ? 115 : -115).At(0, Top - 0.1f, -0.1f).Paint(0x58BE4A),
            variety % 2 == 0 ? flower.At(0.08f, Top - 0.2f, -0.16f) : Shape.Empty);
    }

    /// <summary>
    /// Widens from 0.05 at the tip to 0.225 at y 0.65. The power below 1 makes it swell early:
    /// halfway, at -0.35, it is about 0.154 rather than 0.138. The outline and the grooves both use
    /// it, so they stay matched; the size in All reads it 0.12 higher up, which is slightly wider.
    /// </summary>
    private static float CarrotRadius(float y) =>
        Maths.Lerp(0.05f, 0.225f, MathF.Pow(Maths.InverseLerp(-Top, Top - 0.7f, y), 0.75f));

    private static Shape Carrot(int variety)
    {
        var dice = new Dice(variety);
        (float, float)[] profile = [.. new[] { -Top, -0.9f, -0.2f, Top - 0.7f }.Select(y => (CarrotRadius(y), y)),
            (0.17f, Top - 0.57f), (0, Top - 0.52f)];
        // The grooves lie between -0.95 and 0.49, within the tapering part, and are sunk to 0.93
        // of the radius there. The leaves start at 0.77, inside the crown, and the upright one
        // ends near the top of the stalk.
        return Group(
            Lathe(10, profile).Gradient(0xFFA23A, 0xFF7417),
            Many(7, i => Box(CarrotRadius(i * 0.24f - 0.95f) * 0.8f, 0.022f, 0.03f)
                .At(0, i * 0.24f - 0.95f, -CarrotRadius(i * 0.24f - 0.95f) * 0.93f).Turned(0, i % 2 == 0 ? 24 : -24, 0))
                    .Paint(0xC9500F),
            Many(5, i => Leaf(dice.Range(0.52f, 0.62f)).Turned(i % 2 * -20, 0, (i - 2) * 15).At(0, Top - 0.58f, 0)
                .Paint(i % 2 == 0 ? 0x3DB54Au : 0x74D650u)));
    }

    /// <summary>
    /// The variety only decides which way the ribs lean. The two collars lie 0.1 in from the ends,
    /// at 1.25 above and below the middle.
    /// </summary>
    private static Shape MetalRod(int variety) => Group(
        Cylinder(0.095f, Length, 10).Flat().Stripes(10, 0x7C8FBF, 0x56689E, 0x93A8D4, 0x56689E, 0x7C8FBF, 0xE8F2FF, 0xA9BDE3),
        Cylinder(0.12f, 0.04f, 8).Turned(0, 0, variety % 2 == 0 ? 20 : -20).Row(9, 0, 0.24f, 0).Paint(0xB9C9EA),
        Cylinder(0.18f, 0.16f, 6, 0.025f).Flat().Row(2, 0, Length - 0.2f, 0).Paint(0x93A8D4));

    /// <summary>One drape, gathered at its waist, under its share of the rail and the valance.</summary>
    private static Shape Curtain(int variety)
    {
        const float Hem = -Top + 0.1f;
        Hue velvet = 0xE02B4C, braid = 0xFFF3DC;
        // A pleat is two rods that narrow towards the waist and overlap there by 0.02, so no gap
        // shows. The outer pleats are 0.2 from the middle at the top, 0.11 at the waist and 0.19
        // at the hem; odd ones are set back by 0.03 to make folds.
        Shape Pleat(int i) => Group(
            Rod(new((i - 2) * 0.1f, Top - 0.2f, 0), new((i - 2) * 0.055f, -0.2f, 0), 0.065f, 0.045f, 6),
            Rod(new((i - 2) * 0.055f, -0.18f, 0), new((i - 2) * 0.095f, Hem, 0), 0.045f, 0.065f, 6))
            .At(0, 0, i % 2 * 0.03f).Paint(i % 2 == 0 ? velvet.Lighter(0.08f) : velvet.Darker(0.22f));
        // The outline is 0.5 wide, the same as the spacing of stalks in Clusters, so neighbouring
        // swags meet as one valance. Change the two together.
        Shape Swag(float drop, float depth) =>
            Extrude(depth, 0, (-0.25f, 0), (-0.25f, -drop * 0.55f), (-0.14f, -drop * 0.9f), (0, -drop),
            (0.14f, -drop * 0.9f), (0.25f, -drop * 0.55f), (0.25f, 0)).At(0, Top - 0.2f, 0);
        // The velvet swag hangs 0.05 less than the braid one but is deeper, so it covers it and
        // leaves the braid as a hem. The rail is 0.52 long, to overlap its neighbours.
        return Group(
            Many(5, Pleat),
            Box(0.52f, 0.06f, 0.17f).At(0, Hem + 0.1f, 0).Paint(braid),
            Swag(0.34f, 0.17f).Paint(braid),
            Swag(0.29f, 0.2f).Paint(velvet.Darker(0.08f)),
            Cylinder(0.035f, 0.52f, 6).Turned(0, 0, 90).At(0, Top - 0.12f, 0).Paint(0x9A6238),
            Cylinder(0.085f, 0.035f, 8).Turned(0, 0, 90).Row(3, 0.17f, 0, 0).At(0, Top - 0.14f, 0).Paint(braid));
    }

    private static Shape Noodle(int variety)
    {
        const int Steps = 16;
        // A step of 1.57 is about a quarter turn, so a strand makes four waves over its 16 steps.
        // The variety and the strand's index shift the phase, which keeps strands from running in
        // parallel. They end 0.2 below the top, inside the lump that the sticks hold.
        Shape Strand(int i) => Tube(0.048f, 5, [.. Enumerable.Range(0, Steps + 1).Select(step => new Vector3(
                (i - 1) * 0.1f + 0.035f * MathF.Sin(step * 1.57f + variety + i * 0.6f), (Length - 0.2f) * step / Steps - Top,
                    i % 2 * -0.03f))])
            .Smooth(80).Paint(i % 2 == 0 ? 0xFFE9A8u : 0xFFF5CCu);
        Shape swirl = Extrude(0.03f, 0, Star(8, 0.1f, 0.082f)).Paint(0xFFFFFF)
            + Cylinder(0.045f, 0.04f, 7).Turned(90, 0, 0).Paint(0xFF74A8);
        // The green bits range from -0.65 to 0.65 over all varieties, which keeps them clear of
        // the swirl at 0.85 or -0.85.
        return Group(
            Many(3, Strand),
            Ellipsoid(0.17f, 0.1f, 0.1f, 6).At(0, Top - 0.2f, 0).Paint(0xFFE9A8),
            Rod(new(-0.3f, Top - 0.3f, -0.1f), new(0.3f, Top - 0.16f, -0.1f), 0.018f, 0.028f, 5).Row(2, 0, 0.07f, 0)
                .Paint(0xC8352E),
            swirl.At(0.04f, variety % 2 == 0 ? -0.85f : 0.85f, -0.09f),
            Many(3, i => Box(0.06f, 0.045f, 0.04f).Turned(0, 0, i * 50)
                .At((i - 1) * 0.09f, i * 0.55f - 0.65f + variety % 3 * 0.1f, -0.08f)).Paint(0x4CBB3E));
    }

    /// <summary>
    /// The rim is 0.19 above the origin and the bottom 0.08 below it, so the strands' lower ends
    /// stand inside the bowl.
    /// </summary>
    private static Shape Bowl() =>
        Lathe(10, (0.11f, -0.08f), (0.2f, 0.02f), (0.235f, 0.12f), (0.245f, 0.19f)).Paint(0xD9382F).Band(0.12f, 0.19f, 0xFFF8EE)
            .Topped(0xD9923A, 0.95f);
}
