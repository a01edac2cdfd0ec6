/*
 * Describes the looks of the gunners, one method for each, as a physique, colours and groups of
 * simple shapes for the parts of the body. The Cast array refers to these methods by position, so
 * world 2 with look 3 gives 2 * 2 + 3 % 2 = 5, the Shark. ModelsOf calls a method when its look is
 * first wanted, makes both the near and the far mesh from the one Figure, and keeps them; a change
 * here therefore shows at both distances. In a chain of shape calls the order matters: turning and
 * then moving spins a piece in place, while moving and then turning swings it round the origin.
 */
using static Hairsplit.Content.Clothes;
using static Hairsplit.Content.Faces;
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

internal static partial class Gunners
{
    /// <summary>
    /// The hat is modelled from height 0 upwards, which is why its cone of height 0.46 is raised by
    /// half of that, 0.23. Band, peak, badge and plume share its group, so that Hats.Wear places
    /// them as one.
    /// </summary>
    private static Figure ToySoldier() => new()
    {
        Shirt = Red,
        Cuffs = Gold,
        Gloves = Snow,
        Trousers = Snow,
        Shins = Soot,
        Shoes = Soot,
        Eyes = Glare(),
        Head = Group(
            Brows(Ink, 26, 1.3f), Scowl(), Hair.Moustache(0.24f, 0.03f).Paint(Soot), Hair.Nape.Paint(Soot),
            Hats.Wear(Group(
                Cone(0.33f, 0.46f, 12, 0.36f).At(0, 0.23f, 0).Paint(0x2F3A8C),
                Cylinder(0.345f, 0.06f, 12).At(0, 0.04f, 0).Paint(Gold),
                Ellipsoid(0.27f, 0.025f, 0.2f, 8).At(0, 0, 0.27f).Paint(Ink),
                Sparkle(4, 0.12f, 0.03f).At(0, 0.25f, 0.34f).Paint(Gold),
                Drop(new(0, 0.4f, 0.3f), new(0, 0.74f, 0.33f), 0.07f).Paint(Red)), 10)),
        Chest = Strap(Snow).BothSides(),
        Hips = Belt(Soot, Gold),
        Shoulder = Puck(0.1f, 0.05f, 8).At(0.02f, 0.06f, 0).Paint(Gold),
        Held = Guns.Blunderbuss(),
    };

    /// <summary>
    /// Each eye is an uneven outline, so its twin has to be mirrored by scaling x with the side, -1
    /// or 1. The glowing pupils are symmetrical and need only a shift of 0.03 to that side. The
    /// patch on the chest repeats the colour of the trousers, and both must be changed together to
    /// keep the match.
    /// </summary>
    private static Figure Scarecrow() => new()
    {
        Physique = Physique.Slim,
        Skin = Straw,
        Shirt = 0x8E4FD6,
        Trousers = 0x3F7BD9,
        Skull = Skull.Stripes(18, Orange, 0xF2741F),
        Eyes = Pair(side => Extrude(0.06f, 0, (-0.075f, -0.05f), (0.085f, -0.045f), (0.07f, 0.075f)).Scaled(side, 1, 1))
            .Paint(Ink)
            + Pair(side => Lens(0.025f, 0.025f, 0.012f).At(0.03f * side, -0.012f, 0.03f)).Paint(Gold).Glow(),
        Head = Group(
            Line(0.024f, (-0.19f, -0.11f), (-0.12f, -0.19f), (-0.06f, -0.15f), (0, -0.21f),
                (0.06f, -0.15f), (0.12f, -0.19f), (0.19f, -0.11f)).Paint(Ink),
            Hats.Wear(Hats.Brimmed(Straw, Green, 0.58f, 0.32f, 0.16f), 14, 9).At(0, 0.04f, 0)),
        Chest = Drop(new(0, 0.48f, 0.08f), new(0, 0.36f, 0.29f), 0.05f, 0.02f).Ring(7).Paint(Straw)
            + Pin(Box(0.2f, 0.2f, 0.05f).Paint(0x3F7BD9), 0, 0.19f),
        Hips = Belt(Straw, 0.045f),
        Cuffs = Straw,
        BootTops = Straw,
        Held = Guns.KegCannon(),
    };

    /// <summary>
    /// The banner is placed by hand against its pole. At height 1.35 the pole has reached about x
    /// -0.34 and z -0.54; the cloth, 0.3 wide, is centred at x -0.5, so that its edge meets the
    /// pole. If either end of the rod moves, the cloth must follow. The gold diamond is 0.03 thick
    /// against the cloth's 0.02, and so stands out on both faces.
    /// </summary>
    private static Figure Footman() => new()
    {
        Skin = Tan,
        Shirt = 0x3A3F85,
        Sleeves = Linen,
        Cuffs = Red,
        Trousers = 0x5C9E5A,
        Shins = Linen,
        Shoes = Soot,
        Eyes = Glare(),
        Head = Group(
            Brows(Ink, 26, 1.3f), Sneer(), Hair.Nape.Paint(Soot),
            Hats.Wear(Hats.Parasol(0x3A3F85, Gold) + Lens(0.1f, 0.1f, 0.02f).Turned(-64, 0, 0).At(0, 0.145f, 0.32f).Paint(Red), 8)
                .At(0, 0.04f, 0)),
        Chest = Group(
            Hoop(Red, 0.22f, 0.03f), Hoop(Red, 0.32f, 0.03f),
            Rod(new(-0.1f, 0.1f, -0.22f), new(-0.4f, 1.65f, -0.62f), 0.018f, sides: 4).Paint(Wood),
            Group(Box(0.3f, 0.5f, 0.02f).Paint(Violet), Box(0.13f, 0.13f, 0.03f).Turned(0, 0, 45).Paint(Gold)).Turned(-14, 0, 11)
                .At(-0.5f, 1.35f, -0.55f)),
        Hips = Skirt(0x3A3F85, Red) + Belt(Snow),
        Held = Guns.Bamboo(),
    };

    private static Figure Ogre()
    {
        // Typed as a Hue because Lighter is called on it below, which a bare number would not
        // allow.
        Hue hide = 0x4F9BF0;
        // Skin, shirt, shins and shoes share one hue, so the body looks bare between the gold
        // pieces. The six curls are first raised to the crown and then turned by 32 * (i - 2.5),
        // which gives -80, -48, -16, 16, 48 and 80 degrees: an even spread to both sides. Turning
        // them before the move would leave them all in one place.
        return new()
        {
            Physique = Physique.Stout,
            Skin = hide,
            Shirt = hide,
            Cuffs = Gold,
            Trousers = Gold,
            Shins = hide,
            Shoes = hide,
            Eyes = Glare(0xFFF0A0),
            Head = Group(
                Brows(Ink, 28, 1.6f), Scowl(), Fangs(-0.09f, 0.085f),
                Hair.Dye(0xF4F1FF, Hair.Cap, Many(6, i => Ball(0.13f, 6).At(0, 0.33f, 0.02f).Turned(0, 0, 32 * (i - 2.5f)))),
                Drop(new(0.13f, 0.25f, 0.14f), new(0.24f, 0.68f, 0.16f), 0.075f, 0.075f, Orange, 0xFFF0A0).BothSides()),
            Chest = Bib(hide.Lighter(0.35f))
                + Ball(0.045f, 4).At(0, 0, 0.2f).Ring(10).Turned(18, 0, 0).At(0, 0.45f, 0.01f).Paint(Red),
            Hips = Skirt(Gold, Gold).Stripes(12, Gold, Soot) + Belt(Red),
            Held = Guns.Drum(),
        };
    }

    /// <summary>
    /// Only the eye on side -1 is built, as the patch in the head group takes the place of the
    /// other. The three hoops of the shirt lie 0.09 apart, at heights 0.19, 0.28 and 0.37. The
    /// sleeves and shins have the colour of the skin, so they read as bare.
    /// </summary>
    private static Figure Deckhand() => new()
    {
        Physique = Physique.Stout,
        Skin = Tan,
        Shirt = Snow,
        Sleeves = Tan,
        Trousers = 0x35407A,
        Shins = Tan,
        Shoes = Soot,
        Eyes = AtEye(Eye(Leather, -1), -1),
        Head = Group(
            Patch(), Brows(Ink, 26, 1.4f), Sneer(), Hair.Dye(Soot, Hair.Nape, Hair.Beard(0.08f).At(0, -0.07f, -0.05f)),
            Hats.Wear(Hats.Bowl(Red, Red.Darker(0.15f)), 16),
            Puck(0.055f, 0.025f, 6).Turned(90, 0, 0).At(-0.39f, -0.14f, 0.04f).Paint(Gold)),
        Plume = Hats.Ties(Red),
        Chest = Many(3, i => Hoop(Blue, 0.19f + 0.09f * i, 0.045f)),
        Hips = Sash(Red),
        Held = Guns.ShipCannon(),
    };

    private static Figure Shark()
    {
        // Shared by the body, the snout, the tail and, darkened, the brows and the fin, so that
        // one edit recolours the whole animal.
        Hue hide = 0x5B8FD9;
        // Eyes and brows are raised by the same 0.03 and should move together. The teeth are
        // turned point down before they are placed, at 0.058 * (i - 2), from -0.116 to 0.116
        // across the mouth. The swimming ring is ten capsules at steps of 36 degrees, a full
        // circle; their number must stay even, or two of the same colour would meet where it
        // closes.
        return new()
        {
            Physique = Physique.Standard with { Girth = 1.2f, Legs = 0.85f },
            Skin = hide,
            Shirt = hide,
            Trousers = 0xFF5C8A,
            Shins = hide,
            Shoes = Gold,
            Skull = Skull.Paint(hide).Band(-1, -0.1f, Snow),
            Eyes = Glare().At(0, 0.03f, 0),
            Head = Group(
                Brows(hide.Darker(0.5f), 28, 1.3f).At(0, 0.03f, 0),
                Drop(new(0, -0.07f, 0.16f), new(0, -0.05f, 0.52f), 0.19f, 0.07f, Vector3.Up).Paint(hide),
                Stick(Lens(0.17f, 0.075f, 0.04f), 0, -0.18f, -0.02f).Paint(0x7A1F3D),
                Many(5, i => Cone(0.03f, 0.07f, 4).Turned(180, 0, 0).At(Spot(0.058f * (i - 2), -0.15f, 0.02f))).Paint(Snow),
                Extrude(0.1f, 0.05f, (-0.2f, 0.2f), (0.22f, 0.2f), (0.1f, 0.5f), (-0.2f, 0.7f)).Turned(0, -70, 0)
                    .Paint(hide.Darker(0.15f))),
            Chest = Bib(Snow),
            Hips = Group(
                Many(10, i => Capsule(0.075f, 0.27f, 6).Turned(0, 0, 90).At(0, 0.07f, 0.25f).Turned(0, 36 * i, 0)
                    .Paint(i % 2 == 0 ? Red : Snow)),
                Drop(new(0, 0.05f, -0.15f), new(-0.2f, 0, -0.6f), 0.1f).Paint(hide)),
            Held = Guns.WaterPistol(),
        };
    }

    private static Figure Mobster()
    {
        // The suit serves shirt, trousers and hat; the silk serves cuffs, shades, hat and tie, so
        // the outfit stays in two colours.
        Hue suit = 0xF2F0FF, silk = 0xE83FA8;
        // Eyes is left unset here, unlike in the other looks, because the shades sit in the head
        // group. The tie comes forward as it falls, from z 0.17 to 0.215, to stay in front of the
        // chest.
        return new()
        {
            Physique = Physique.Burly,
            Skin = Tan,
            Shirt = suit,
            Cuffs = silk,
            Trousers = suit,
            Shoes = Soot,
            Head = Group(
                Shades(silk, Ink), Sneer(), Hair.Nape.Paint(Soot), Hats.Wear(Hats.Brimmed(suit, silk, 0.5f, 0.3f), 8, -8)),
            Chest = Lapels(Iron, Soot) + Drop(new(0, 0.44f, 0.17f), new(0, 0.18f, 0.215f), 0.035f, 0.02f).Paint(silk),
            Hips = Belt(Soot, Gold),
            Held = Guns.DrumGun(),
        };
    }

    /// <summary>
    /// Helmet, peak and beacon are one group, so that the tilt given to Hats.Wear carries them all.
    /// The two hoops on the chest are 0.1 apart and 0.05 thick, which leaves a strip of the shirt
    /// between the white and the orange.
    /// </summary>
    private static Figure Roadworker() => new()
    {
        Physique = Physique.Stout,
        Skin = Deep,
        Shirt = 0xB6F23D,
        Sleeves = Slate,
        Gloves = Linen,
        Trousers = 0x3F6FD1,
        Shoes = Wood,
        Eyes = Glare(),
        Head = Group(
            Brows(Ink, 24, 1.4f), Scowl(), Hair.Dye(Soot, Hair.Nape, Hair.Moustache(0.2f, -0.08f)),
            Hats.Wear(Group(
                Hats.Bowl(Gold, Gold), Ellipsoid(0.28f, 0.025f, 0.2f, 8).At(0, 0, 0.32f).Paint(Gold),
                Cone(0.1f, 0.17f, 8, 0.07f).At(0, 0.35f, 0).Paint(0xFF5A3C).Glow(0.7f)), 14)),
        Chest = Hoop(Snow, 0.22f, 0.05f) + Hoop(Orange, 0.32f, 0.05f),
        Hips = Belt(Leather, Steel),
        Held = Guns.TrafficCone(),
    };

    /// <summary>
    /// The three cartridges climb by 0.045 for each 0.05 across, a slope of 42 degrees, and each is
    /// turned by that same angle to lie square to their line. Change the steps and the angle
    /// together. The last shift, 0.015 forward, lifts them off the strap that they would otherwise
    /// sink into.
    /// </summary>
    private static Figure Outlaw() => new()
    {
        Physique = Physique.Slim,
        Skin = Tan,
        Shirt = 0x2A8F9E,
        Gloves = Soot,
        Trousers = Soot,
        BootTops = Leather,
        Eyes = Glare(),
        Head = Group(Brows(Ink, 28, 1.3f), Veil(Red), Hair.Nape.Paint(Soot), Hats.Wear(Hats.Ranch(Soot, Steel), 12)),
        Chest = Group(
            Neckerchief(Red), Strap(Leather),
            Many(3, i => Pin(Box(0.03f, 0.075f, 0.04f).Turned(0, 0, 42), -0.14f + 0.05f * i, 0.145f + 0.045f * i))
                .At(0, 0, 0.015f).Paint(Gold)),
        Hips = Belt(Leather, Gold),
        Cape = Cloak(Leather, 0.62f),
        Held = Guns.Revolver(),
    };

    private static Figure Cactus()
    {
        // Also feeds the stripes of the skull, where a darker shade of it makes the ribs.
        Hue flesh = 0x49B85A;
        // The poncho is turned from pairs of radius and height, widest at 0.33 and closing to 0.15
        // at the neck. Its gold band runs from 0.23 to 0.31, which are also corners of that
        // outline, so moving one means moving the other. Bands come after Paint because they
        // colour over it. The spines are fanned on one side only and then mirrored.
        return new()
        {
            Physique = Physique.Standard with { Trunk = 1.15f, Legs = 0.8f },
            Skin = flesh,
            Shirt = flesh,
            Trousers = flesh,
            BootTops = Red,
            Skull = Skull.Stripes(18, flesh, flesh.Darker(0.14f)),
            Eyes = Glare(),
            Head = Group(
                Brows(Ink, 26, 1.5f), Hair.Moustache(0.32f, -0.1f).Paint(Soot),
                Fan(3, -125, -80, Cone(0.018f, 0.14f, 4).At(0, 0.39f, 0.04f)).BothSides().Paint(Linen),
                Hats.Wear(Group(
                    Lathe(14, (0.4f, -0.02f), (0.62f, 0.03f), (0.68f, 0.09f)).Stripes(14, Straw, Red).Topped(Straw),
                    Lathe(10, (0.28f, 0.05f), (0.25f, 0.19f), (0.15f, 0.44f), (0, 0.5f)).Paint(Straw).Band(0, 0.15f, Violet),
                    Sparkle(5, 0.11f, 0.04f).At(0.16f, 0.22f, 0.2f).Paint(Pink)), 8).At(0, 0.03f, 0)),
            Chest = Lathe(8, (0.33f, 0.16f), (0.315f, 0.23f), (0.29f, 0.31f), (0.25f, 0.39f), (0.15f, 0.51f))
                .Scaled(0.95f, 1, 0.85f)
                .Paint(0xE8457A).Band(0.23f, 0.31f, Gold).Band(0, 0.2f, Aqua),
            Held = Guns.Dynamite(),
        };
    }

    /// <summary>
    /// An upturned pan serves as the hat. Its handle is 0.45 long and centred at x -0.56, so the
    /// inner end lies at -0.335, just inside the wall of radius 0.36; a shorter handle at the same
    /// place would come loose from the pan.
    /// </summary>
    private static Figure Scullion() => new()
    {
        Physique = Physique.Slim,
        Shirt = 0x3F7BD9,
        Forearms = Fair,
        Gloves = Red,
        Cuffs = Red,
        Shoes = Soot,
        Eyes = Glare(),
        Head = Group(
            Brows(0xC2491F, 26, 1.3f), Sneer(), Hair.Dye(0xE8642B, Hair.Nape, Hair.Sideburns),
            Hats.Wear(Group(
                Cylinder(0.36f, 0.3f, 12, 0.04f).At(0, 0.15f, 0).Paint(0xE0854A),
                Cylinder(0.39f, 0.045f, 12).At(0, 0.015f, 0).Paint(Steel),
                Box(0.45f, 0.05f, 0.1f, 0.02f).At(-0.56f, 0.07f, 0).Paint(Soot)), 12, -10)),
        Chest = Pin(Taper(0.26f, 0.07f, 0.2f, 0.07f, 0.24f).Paint(Snow), 0, 0.23f) + Collar(Gold, 0.19f),
        Hips = Belt(Snow, 0.045f) + Apron(Snow, 0.32f, 0.3f),
        Held = Guns.PepperMill(),
    };

    /// <summary>
    /// Each half of the bow tie runs from x 0.11 to -0.02, past the middle, so that the mirrored
    /// halves overlap in a knot instead of leaving a gap. The crown of leaves is a single leaf
    /// repeated six times round the stalk.
    /// </summary>
    private static Figure Tomato() => new()
    {
        Physique = Physique.Small with { Head = 1.18f },
        Skin = Snow,
        Shirt = Soot,
        Sleeves = Green,
        Trousers = Soot,
        Shins = Green,
        Shoes = Red,
        Skull = Skull.Gradient(0xD91F35, 0xFF5A3C),
        Eyes = Glare(),
        Head = Group(
            Brows(0x24702E, 28, 1.5f), Sneer(), Rod(new(0, 0.28f, 0), new(0.06f, 0.5f, 0), 0.04f, 0.05f, 6).Paint(0x2E9A3C),
            Drop(new(0, 0.33f, 0), new(0, 0.27f, 0.34f), 0.08f, 0.03f, Vector3.Up).Ring(6).Paint(Green)),
        Chest = Lapels(Slate, Snow)
            + Drop(new(0.11f, 0.38f, 0.19f), new(-0.02f, 0.38f, 0.2f), 0.045f, 0.025f).BothSides().Paint(Gold),
        Hips = Apron(Snow),
        Held = Guns.MustardBottle(),
    };

    private static Figure Snowman()
    {
        // One white for shirt, trousers, skull and the ball at the hips, which hides where the
        // parts of the body join.
        Hue snow = 0xF4FAFF;
        // The five coals of the mouth follow a parabola: the middle one is at height -0.21 and the
        // outer ones, at x -0.12 and 0.12, rise by 0.012 * 4 to -0.162, which makes a smile. A
        // negative factor would make a frown. The nose is a rod whose far radius is 0, hence its
        // point. Collar and ScarfEnds share a blue so as to pass for one scarf.
        return new()
        {
            Physique = new Physique(Girth: 1.4f, Trunk: 1.15f, Legs: 0.6f, Arms: 1.1f, Brawn: 0.9f),
            Shirt = snow,
            Sleeves = Leather,
            Gloves = Red,
            Trousers = snow,
            Shoes = Soot,
            Skull = Skull.Paint(snow),
            Eyes = Beads(),
            Head = Group(
                Brows(Leather, 28, 1.2f), Rod(new(0, -0.08f, 0.28f), new(0.02f, -0.09f, 0.6f), 0.06f, 0).Paint(Orange),
                Many(5, i => Ball(0.024f, 4).At(Spot(0.06f * (i - 2), -0.21f + 0.012f * (i - 2) * (i - 2)))).Paint(Ink),
                Hats.Wear(Hats.Brimmed(Soot, Red, 0.46f, 0.46f, 0.33f).Scaled(0.88f), 10, 8).At(0, 0.05f, 0)),
            Chest = Buttons(Ink).At(0, -0.04f, 0.005f) + Collar(Blue).Stripes(12, Blue, Gold),
            Hips = Ellipsoid(0.25f, 0.17f, 0.22f, 10).At(0, 0.02f, 0).Paint(snow),
            Cape = ScarfEnds(Blue, 0.42f),
            Held = Guns.CandyCannon(),
        };
    }

    private static Figure Elf()
    {
        // Used for the shirt, shoes, cap and skirt, and for the toes, which must match the shoes
        // that they extend.
        Hue felt = 0x2EB35C;
        // The cap is a tube that narrows from 0.33 to 0.03 along its points and flops over to x
        // -0.4, height 0.47. The bobble is placed separately at -0.42 and 0.46, just past that
        // end, so it has to be moved whenever the last point is. The toe piece rises from -0.06 to
        // 0.05 to give the shoe its curl.
        return new()
        {
            Physique = Physique.Small,
            Shirt = felt,
            Cuffs = Snow,
            Trousers = Red,
            Shins = Snow,
            Shoes = felt,
            Eyes = Glare(),
            Head = Group(
                Brows(0xC2491F, 26), Sneer(), Nose(Red, 0.042f), Hair.Nape.Paint(0xE8642B),
                Drop(new(0.32f, -0.06f, 0), new(0.62f, 0.08f, -0.02f), 0.075f, 0.035f).BothSides().Paint(Fair),
                Hats.Wear(Group(
                    Puck(0.385f, 0.12f, 12).Paint(Snow), Ball(0.075f, 6).At(-0.42f, 0.46f, 0).Paint(Gold),
                    Strand(0.33f, 0.03f, 10, new(0, 0.07f, 0), new(-0.03f, 0.3f, 0), new(-0.16f, 0.48f, 0), new(-0.4f, 0.47f, 0))
                        .Paint(felt)), 14)),
            Chest = Drop(new(0, 0.49f, 0.08f), new(0, 0.32f, 0.26f), 0.075f, 0.025f).Ring(6).Paint(Red),
            Hips = Skirt(felt, Snow) + Belt(Soot, Gold),
            Foot = Drop(new(0, -0.06f, 0.12f), new(0, 0.05f, 0.27f), 0.045f).Paint(felt),
            Held = Guns.Cracker(),
        };
    }
}
