/*
 * Builds the looks of two bosses of the Wild West, a bull in a poncho and a skeletal marshal. Both
 * are figures of painted shapes that end in a BossLook, and both swing the same pickaxe as their
 * hammer. Rows of like pieces, such as the poncho's bands and the marshal's teeth, are placed by
 * arithmetic on an index, so count, spacing and colours have to be changed together.
 */
using static Hairsplit.Content.Clothes;
using static Hairsplit.Content.Faces;
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

internal static partial class BossCast
{
    /// <summary>
    /// Built anew on each read, so the two bosses do not share one object, though an edit here
    /// changes both. The curved pick starts at the middle, inside the brass block, and BothSides
    /// completes it. Heart lies at 0.78, below the block's centre at 0.95.
    /// </summary>
    private static BossArms.Weapon Pickaxe => new(Group(
        Haft(Wood, Brass), Box(0.16f, 0.24f, 0.14f, 0.03f).At(0, 0.95f, 0).Paint(Brass),
        Strand(0.1f, 0, 4, Bend(new(0, 1, 0), new(0.28f, 1.02f, 0), new(0.4f, 0.72f, 0), 4)).BothSides().Paint(Steel)),
        Heart: 0.78f);

    /// <summary>
    /// Sets the hat by a straw disc on a wider, striped one: the radii of 0.55 and 0.64 leave a
    /// coloured border of 0.09, and the straw is thicker so that it covers the stripes within.
    /// </summary>
    private static BossLook Bull()
    {
        Hue hide = 0x6B4040, muzzle = 0xF2C0A0, teal = 0x22B0A8;
        // The poncho is four cones that widen as they go down, with lower radii of 0.215, 0.237,
        // 0.259 and 0.281. They are 0.075 high and 0.06 apart, so each overlaps the next by 0.015.
        // The colour list is read by the same index and must hold as many entries as there are
        // bands. The nose ring is eight short capsules fanned about a centre at a distance of
        // 0.075. The cartridges are scaled after Ring, which presses their circle into an oval.
        var figure = new Figure
        {
            Physique = Apelike with { Legs = 0.95f, Brawn = 1.6f, Head = 0.98f },
            Skin = hide,
            Shirt = hide,
            Cuffs = Gold,
            Trousers = 0x3F62B8,
            BootTops = Tan,
            Shoes = Soot,
            Skull = Skull.Paint(hide) + Ellipsoid(0.25f, 0.155f, 0.18f, 12).At(0, -0.2f, 0.23f).Paint(muzzle),
            Eyes = Glare(0xFFB0A0),
            Head = Group(
                Brows(Ink, 34, 1.8f),
                Lens(0.04f, 0.03f, 0.02f).Turned(-10, 20, 25).At(0.09f, -0.16f, 0.387f).BothSides().Paint(Maw),
                Capsule(0.018f, 0.085f, 6).Turned(0, 0, 90).At(0, 0.075f, 0).Fanned(8).At(0, -0.28f, 0.41f).Paint(Gold),
                Strand(0.09f, 0, 8, Bend(new(0.28f, 0.08f, 0.1f), new(0.8f, -0.02f, 0.24f), new(0.78f, 0.42f, 0.36f), 5))
                    .Gradient(Straw, Snow).BothSides(),
                Hats.Wear(Group(
                    Puck(0.64f, 0.07f, 16).Stripes(16, Gold, Red), Puck(0.55f, 0.085f, 16).Paint(Straw),
                    Lathe(12, (0.29f, 0), (0.17f, 0.38f), (0.08f, 0.45f)).Paint(Straw),
                    Cone(0.3f, 0.1f, 12, 0.27f).At(0, 0.08f, 0).Paint(teal)), 24).At(0, 0.07f, 0)),
            Chest = Group(
                Many(4, i => Cone(0.215f + 0.022f * i, 0.075f, 12, 0.17f + 0.03f * i).Scaled(1, 1, 0.9f)
                    .At(0, 0.45f - 0.06f * i, 0)
                    .Paint(((Hue[])[Linen, Orange, teal, Red])[i])),
                Drop(new(0, 0.26f, 0.245f), new(0, 0.17f, 0.255f), 0.025f, 0.012f).Ring(16).Paint(Gold)),
            Hips = Belt(Leather, Gold) + Cylinder(0.016f, 0.09f, 6).At(0, 0.1f, 0.235f).Ring(14).Scaled(1, 1, 0.88f).Paint(Brass),
            Cape = Cloak(Red, 0.55f),
        };
        var arms = new BossArms(Steel, Brass, teal) { Hammer = Pickaxe };
        return new BossLook(Words.Bull, figure, Guns.Dynamite(), arms, 0xFF3DC8);
    }

    /// <summary>
    /// Makes a skull from a round cranium and a separate jaw, then lays dark sockets, nose and
    /// mouth over the bone.
    /// </summary>
    private static BossLook Marshal()
    {
        // The ghost colour lights the eyes, begins the plume, tints the arms in a darker shade and
        // closes the look, so these change as one.
        Hue bone = 0xFFF6E0, duster = 0x463A62, ghost = 0x6CFF9A;
        // The ten teeth form two rows of five: i % 5 - 2 gives the column and the integer division
        // i / 5 the row. Tooth 3 is the gold one, at x 0.054 in the upper row, and tooth 7 sits at
        // x 0 in the lower. The outer teeth reach 0.13 from the middle and the dark mouth 0.14, so
        // more or wider teeth would need a wider mouth. The eyes are set 0.03 forward so that they
        // glow in front of their sockets.
        var figure = new Figure
        {
            Physique = Towering with { Girth = 1.35f },
            Skin = bone,
            Shirt = duster,
            Cuffs = Leather,
            Trousers = Soot,
            Shins = Leather,
            BootTops = Leather.Lighter(0.15f),
            Soles = Gold,
            Skull = Ellipsoid(0.35f, 0.27f, 0.33f, 16).At(0, 0.04f, 0).Paint(bone)
                + Pillow(0.36f, 0.22f, 0.36f, 0.06f).At(0, -0.22f, 0.1f).Paint(bone),
            Eyes = Pair(_ => Lens(0.035f, 0.04f, 0.02f).At(0, 0, 0.03f)).Paint(ghost).Glow(),
            Head = Group(
                Pair(side => Lens(0.105f, 0.085f, 0.03f).Turned(0, 0, 22 * side)).Paint(Ink),
                Extrude(0.06f, 0, (-0.04f, -0.15f), (0.04f, -0.15f), (0, -0.07f)).At(0, 0, 0.28f).Paint(Ink),
                Box(0.28f, 0.1f, 0.02f).At(0, -0.235f, 0.275f).Paint(Ink),
                Many(10, i => Box(0.044f, 0.042f, 0.03f).At(0.054f * (i % 5 - 2), -0.208f - 0.052f * (i / 5), 0.28f)
                    .Paint(i == 3 ? Gold : Snow)),
                Drop(new(0.02f, -0.16f, 0.3f), new(0.34f, -0.33f, 0.28f), 0.045f).BothSides().Paint(Iron),
                Hats.Wear(Hats.Ranch(Soot, Red).Scaled(1.12f, 1.2f, 1.05f)
                    + Sparkle(5, 0.1f, 0.03f).At(0, 0.19f, 0.33f).Paint(Gold), 12, -5)),
            Plume = Fan(4, 40, 115, Drop(new(0, 0.2f, 0), new(0, 0.6f, 0), 0.09f, 0.04f, ghost, Aqua)).At(0, -0.08f, -0.1f)
                .BothSides().Glow(),
            Chest = Group(
                Ellipsoid(0.11f, 0.17f, 0.08f, 8).At(0, 0.25f, 0.13f).Paint(Ink),
                Capsule(0.016f, 0.19f, 6).Turned(0, 0, 90).Row(3, 0, 0.055f, 0).At(0, 0.225f, 0.205f).Paint(bone),
                Neckerchief(Red).Scaled(1, 0.6f, 1).At(0, 0.19f, 0.005f),
                Pin(Sparkle(6, 0.075f, 0.025f), -0.15f, 0.32f).Paint(Gold)),
            Hips = Skirt(duster, Leather, 0.3f, 0.31f) + Belt(Leather, Gold)
                + Taper(0.05f, 0.06f, 0.1f, 0.08f, 0.2f, 0.015f).Turned(0, 0, 14).At(0.24f, -0.02f, 0.12f).BothSides()
                    .Paint(Wood),
            Cape = Cloak(duster.Darker(0.1f), 0.8f).Scaled(1.4f, 1, 1),
            Shoulder = Cone(0.17f, 0.16f, 8, 0.08f).At(0.01f, 0.01f, 0).Paint(duster.Lighter(0.12f)),
        };
        // Only the hammer has a shape given here; the other weapons get just the three colours.
        var arms = new BossArms(Steel, Gold, ghost.Darker(0.15f)) { Hammer = Pickaxe };
        return new BossLook(Words.Marshal, figure, Guns.Revolver(), arms, ghost);
    }
}
