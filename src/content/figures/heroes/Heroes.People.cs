/*
 * Builds eight figures drawn from trades and stock characters, from a ninja to a vampire, each
 * returned as a fresh Figure by a method without parameters. A method fixes its palette, prepares
 * props that are intricate or used twice, and hands them to the slots of one object initialiser.
 * Helpers make the primitive shapes, while Many, Ring, Fan and BothSides repeat them, so what
 * comes before such a call is copied and what follows it acts on all the copies. Shapes are joined
 * by Group or by the plus operator, and a chained call binds tighter than plus, so it touches only
 * the operand it is attached to. The methods share no state and do not depend on one another.
 */
using static Hairsplit.Content.Clothes;
using static Hairsplit.Content.Faces;
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

internal static partial class Heroes
{
    /// <summary>Hooded and veiled, with two swords crossed on the back.</summary>
    private static Figure Ninja()
    {
        // The one lime accent ties together the headband and its ties, the lapels, the sash and
        // the sword grips.
        Hue cloth = 0x4A4FB0, lime = 0x9BE84A;
        // On the right of Skull = Skull.Paint(Fair) the name means the imported shape, as an
        // initialiser cannot read the object being built. Each sword is stacked upright along y:
        // the sheath is 0.95 long and ends at 0.475, the guard sits at 0.49 and the grip is
        // centred at 0.62. The whole is then leaned by 55 degrees, moved behind the back and
        // doubled, which makes the pair cross. The headband is widened slightly, by 1.05 and 1.02,
        // to lie outside the hood.
        return new()
        {
            Physique = Physique.Slim,
            Shirt = cloth,
            Forearms = Iron,
            Gloves = Soot,
            Trousers = cloth.Darker(0.25f),
            Shins = Iron,
            Shoes = Soot,
            Skull = Skull.Paint(Fair),
            Eyes = Eyes(0x58B82E),
            Head = Group(
                Brows(Ink, 24), Hats.Hood(cloth, cloth), Veil(cloth.Darker(0.2f)),
                Hats.Band(lime).Scaled(1.05f, 1, 1.02f),
                Stick(Pillow(0.2f, 0.09f, 0.04f, 0.015f).Paint(Steel), 0, 0.185f, 0.075f)),
            Plume = Hats.Ties(lime, 0.5f).At(0, 0.12f, 0.04f),
            Chest = Group(
                Lapels(lime, Soot),
                Group(
                    Cylinder(0.04f, 0.95f, 6).Paint(Soot), Puck(0.09f, 0.035f, 8).At(0, 0.49f, 0).Paint(Gold),
                    Cylinder(0.034f, 0.26f, 6).At(0, 0.62f, 0).Paint(lime)).Turned(0, 0, 55).At(-0.1f, 0.3f, -0.24f).BothSides()),
            Hips = Sash(lime),
        };
    }

    /// <summary>A captain with a patch, and a parrot on her hat.</summary>
    private static Figure Pirate()
    {
        // The hat colour also serves the shins, boot tops, shoes and belt, so changing it
        // recolours more than the hat.
        Hue coat = 0xD92B4B, hat = 0x352C5C, hair = 0x1FA8A0;
        // The bird is modelled around its own origin, with the beak towards positive z, so that it
        // can be scaled, turned and perched as one piece below.
        Shape parrot = Group(
            Drop(new(0, 0.16f, 0.03f), new(0, -0.14f, -0.12f), 0.075f, 0.075f, Green, Blue),
            Ball(0.072f, 8).At(0, 0.18f, 0.03f).Paint(Green),
            Drop(new(0, 0.19f, 0.07f), new(0, 0.13f, 0.16f), 0.034f).Paint(Gold),
            Ball(0.016f, 4).At(0.045f, 0.205f, 0.08f).BothSides().Paint(Ink),
            Drop(new(0, 0.22f, 0.03f), new(0, 0.33f, -0.03f), 0.03f).Paint(Red));
        // Eyes holds a single eye, and the same -1 goes to both Eye and AtEye; keep the two equal.
        // The hat's front is two plates at the same place: the gold one is larger, 0.6 against
        // 0.52 in half width, and shallower, 0.07 against 0.09, so it shows only as a trim around
        // the darker one. The skull emblem sits further forward at z 0.35. The parrot is part of
        // the group given to Hats.Wear, so it follows the hat.
        return new()
        {
            Skin = Tan,
            Shirt = coat,
            Cuffs = Gold,
            Trousers = Linen,
            Shins = hat,
            BootTops = hat,
            Shoes = hat,
            Eyes = AtEye(Eye(0x2FBF71, -1), -1),
            Head = Group(
                Patch(), Brows(hair.Darker(0.25f), 10), Grin(), Hair.Dye(hair, Hair.Bob()),
                Hats.Wear(Group(
                    Dome(0.35f).Scaled(1, 0.85f, 1).Paint(hat),
                    Extrude(0.07f, 0.015f, (-0.6f, 0.06f), (-0.3f, -0.01f), (0.3f, -0.01f), (0.6f, 0.06f),
                        (0.34f, 0.3f), (0.12f, 0.39f), (-0.12f, 0.39f), (-0.34f, 0.3f))
                        .Paint(Gold).At(0, 0, 0.3f),
                    Extrude(0.09f, 0.01f, (-0.52f, 0.07f), (-0.3f, -0.015f), (0.3f, -0.015f), (0.52f, 0.07f),
                        (0.32f, 0.265f), (0.11f, 0.35f), (-0.11f, 0.35f), (-0.32f, 0.265f))
                        .Paint(hat).At(0, 0, 0.3f),
                    Group(
                        Fan(2, -62, 62, Box(0.032f, 0.3f, 0.015f)).At(0, -0.03f, 0).Paint(Snow),
                        Lens(0.08f, 0.075f, 0.03f).Paint(Snow),
                        Box(0.08f, 0.05f, 0.03f).At(0, -0.07f, 0).Paint(Snow),
                        Lens(0.022f, 0.026f, 0.014f).At(0.032f, 0, 0.024f).BothSides().Paint(Ink))
                        .At(0, 0.19f, 0.35f),
                    parrot.Scaled(1.15f).Turned(0, -20, 0).At(-0.4f, 0.26f, 0.2f)), 10, -6)),
            Chest = Lapels(Gold, Snow),
            Hips = Skirt(coat, Gold, 0.22f, 0.31f) + Belt(hat, Gold),
            Shoulder = Pauldron(Gold, Brass, 0.1f),
        };
    }

    /// <summary>In plate armour, with the visor raised under a red plume.</summary>
    private static Figure Knight()
    {
        Hue cloth = 0x2B62E0;
        // The visor is modelled closed and then swung up 32 degrees about the head's origin, with
        // the slits in the same group so that they stay on its surface. Their 25 degree turn and z
        // of 0.433 follow the slanting front: at x 0.125 that face lies at about 0.4375 along the
        // top edge and 0.428 along the bottom. The plume's four feathers start from one point and
        // fall backwards in steps of 36 degrees, at 12, -24, -60 and -96, while leaning sideways
        // by 14, 22, 30 and 38.
        return new()
        {
            Physique = Physique.Standard with { Girth = 1.15f, Brawn = 1.15f },
            Shirt = Steel,
            Sleeves = Iron,
            Cuffs = Gold,
            Gloves = Steel,
            Trousers = Iron,
            Shins = Steel,
            BootTops = Gold,
            Shoes = Steel,
            Eyes = Eyes(0x3F7BFF),
            Head = Group(
                Brows(0xC98A2B, 12), Smile(), Hats.Hood(Steel, cloth), Hair.Dye(0xFFD45E, Hair.Fringe(3, 0.03f, 0.15f)),
                Group(
                    Hull(new(0.4f, 0.1f, 0.1f), new(-0.4f, 0.1f, 0.1f), new(0.38f, -0.07f, 0.1f),
                        new(-0.38f, -0.07f, 0.1f), new(0.24f, 0.1f, 0.38f),
                        new(-0.24f, 0.1f, 0.38f), new(0.24f, -0.07f, 0.38f), new(-0.24f, -0.07f, 0.38f),
                        new(0, 0.14f, 0.5f), new(0, -0.08f, 0.48f)).Paint(Steel),
                    Box(0.028f, 0.1f, 0.02f).Row(3, 0.065f, 0, 0).Turned(0, 25, 0).At(0.125f, 0.015f, 0.433f).BothSides()
                        .Paint(Ink))
                    .At(0, 0.04f, 0).Turned(-32, 0, 0),
                Puck(0.075f, 0.06f, 8).Turned(0, 0, 90).At(0.42f, 0.06f, 0.06f).BothSides().Paint(Gold),
                Cone(0.07f, 0.12f, 8, 0.05f).At(0, 0.42f, -0.02f).Paint(Gold)),
            Plume = Many(4, i => Drop(Vector3.Zero, new(0, 0.42f, 0), 0.1f, 0.09f, Red, 0xFF7B6B)
                .Turned(12 - 36 * i, 0, 14 + 8 * i)).At(0, 0.44f, -0.02f),
            Chest = Pin(Extrude(0.05f, 0.012f, (-0.1f, 0.1f), (0.1f, 0.1f), (0.09f, -0.03f), (0, -0.12f), (-0.09f, -0.03f))
                .Paint(cloth)
                + Sparkle(4, 0.08f, 0.02f).At(0, 0.01f, 0.025f).Paint(Gold), 0, 0.27f),
            Hips = Skirt(cloth, Gold) + Belt(Leather, Gold),
            Cape = Cloak(cloth),
            Shoulder = Pauldron(Steel, Gold),
        };
    }

    /// <summary>Round and moustached, under a tall toque.</summary>
    private static Figure Chef() => new()
    {
        Physique = Physique.Stout,
        Shirt = Snow,
        Forearms = Fair,
        Trousers = 0x4767B8,
        Shoes = Soot,
        Eyes = Beads(),
        Head = Group(
            Brows(0x4A2C22, -12, 1.3f), Nose(0xFF9E85, 0.052f), Grin(0.8f).At(0, -0.03f, -0.012f),
            Hair.Dye(0x4A2C22, Hair.Nape, Hair.Moustache(0.3f, 0.04f), Ball(0.036f, 6).At(0.29f, -0.06f, 0.3f).BothSides()),
            Hats.Wear(Group(
                Cone(0.31f, 0.28f, 14, 0.28f).At(0, 0.14f, 0).Paint(Snow), Cylinder(0.322f, 0.05f, 14).At(0, 0.03f, 0).Paint(Red),
                Ball(0.18f, 8).At(0, 0.36f, 0.21f).Ring(6).Paint(Snow), Ball(0.22f, 8).At(0, 0.42f, 0).Paint(Snow)), 12, 6)),
        Chest = Neckerchief(Red) + Buttons(Gold, 0.09f).BothSides().At(0, -0.03f, 0),
        Hips = Belt(Red, 0.05f) + Apron(Linen, 0.34f),
        Forearm = Puck(0.09f, 0.07f, 8).At(0, -0.01f, 0).Paint(Snow),
    };

    /// <summary>Braids, a sheriff's star and spurs.</summary>
    private static Figure Cowgirl()
    {
        // Only the hair and the shirt are named here; the brows have their own darker colour and
        // do not follow a change of hair.
        Hue hair = 0xFFCF4D, shirt = 0x2CC6C0;
        // The red braid ties are placed by hand: (0.49, -0.365) is about 64 percent of the way
        // from the braid's start to its end, so moving either end means moving the ties. Leather
        // ellipsoids on both sides of the chest form the waistcoat, and the star is pushed 0.025
        // further forward to clear it. The spur is a star turned 90 degrees to face sideways, set
        // behind the heel at z -0.14.
        return new()
        {
            Physique = Physique.Slim,
            Shirt = shirt,
            Gloves = Wood,
            Cuffs = Wood,
            Trousers = 0x3F6FD1,
            Shins = Leather,
            BootTops = Pink,
            Soles = Soot,
            Eyes = Lashes(0x3F9BF2),
            Head = Group(
                Brows(0xC98A2B, 2, 0.8f), Grin(0.9f),
                Hair.Dye(hair, Hair.Nape, Hair.Sideburns, Hair.Fringe(4, 0.04f),
                    Hair.Braid(new(0.33f, -0.14f, 0), new(0.58f, -0.5f, -0.02f), 0.09f).BothSides()),
                Ball(0.05f, 6).At(0.49f, -0.365f, 0).BothSides().Paint(Red),
                Hats.Wear(Hats.Ranch(0xC9803F, 0xFF5C8A) + Sparkle(5, 0.09f, 0.03f).At(0, 0.13f, 0.32f).Paint(Gold), 20)
                    .At(0, 0.03f, 0)),
            Chest = Group(
                Neckerchief(0xFF5C8A), Ellipsoid(0.125f, 0.18f, 0.175f, 8).At(0.125f, 0.27f, 0).BothSides().Paint(Leather),
                Pin(Sparkle(5, 0.06f, 0.02f).Paint(Gold), -0.13f, 0.27f).At(0, 0, 0.025f)),
            Hips = Belt(Leather, Gold),
            Foot = Sparkle(5, 0.06f, 0.015f).Turned(0, 90, 0).At(0, -0.02f, -0.14f).Paint(Gold),
        };
    }

    /// <summary>Horns, a plaited beard, furs and a round shield on the back.</summary>
    private static Figure Viking()
    {
        // The fur colour is shared by the boot tops, the skirt's trim and the shoulder tufts, and
        // the hair colour by the brows, beard, moustache and plaits.
        Hue hair = 0xF2702A, fur = 0xF3E3C8, tunic = 0x2E9E6B;
        // The shield is turned on a lathe lying flat, from (radius, height) pairs that reach 0.33,
        // then tipped upright, narrowed and moved behind the back. Those calls belong to the
        // shield's Group alone, so the strap joined to it by plus stays where it is. The ten
        // helmet rivets are ringed at 0.385, the same as the depth of the brass crest, so the two
        // sizes should change together.
        return new()
        {
            Physique = Physique.Burly,
            Shirt = tunic,
            Sleeves = Fair,
            Cuffs = Leather,
            Trousers = 0x6B4A3A,
            BootTops = fur,
            Eyes = Eyes(0x3F9BF2),
            Head = Group(
                Brows(hair, 16, 1.5f), Nose(0xFFA98F, 0.05f), Hats.Horns(Linen, 0.66f, 0.64f),
                Hair.Dye(hair, Hair.Nape, Hair.Beard(0.2f), Hair.Moustache(0.25f, -0.07f).At(0, -0.01f, 0.045f),
                    Hair.Braid(new(0.1f, -0.4f, 0.33f), new(0.12f, -0.68f, 0.38f), 0.06f).BothSides()),
                Hats.Wear(Group(
                    Hats.Bowl(Iron, Brass), Ellipsoid(0.07f, 0.325f, 0.385f, 12).At(0, 0.005f, 0).Paint(Brass),
                    Ball(0.026f, 4).At(0, 0, 0.385f).Ring(10).Paint(Steel)), 12).At(0, 0.015f, 0)),
            Chest = Strap(Leather) + Group(
                Lathe(16, (0, -0.06f), (0.33f, -0.02f), (0.33f, 0.02f)).Stripes(8, Red, Linen), Ball(0.08f, 8).Paint(Iron))
                    .Turned(90, 0, 0).Scaled(0.9f, 1, 1).At(0, 0.27f, -0.24f),
            Hips = Skirt(tunic, fur) + Belt(Leather, Gold),
            Shoulder = Fan(3, -150, -85, Drop(Vector3.Zero, new(0, 0.21f, 0), 0.06f, 0.1f)).At(-0.05f, 0.06f, 0).Paint(fur),
        };
    }

    /// <summary>A small cadet with a big helmet and two lit rockets.</summary>
    private static Figure Astronaut()
    {
        Hue suit = 0xF4F6FF;
        // The parts meet end to end along y: the body is 0.46 long and so ends at -0.23, where the
        // nozzle is centred, and the flame runs from -0.24 to -0.56. The red band starts at 0.13
        // and its upper limit of 1 lies beyond the tip, so the whole nose is coloured. Glow is
        // attached to the flame only.
        Shape rocket = Group(
            Capsule(0.095f, 0.46f, 8).Paint(Steel).Band(0.13f, 1, Red),
            Cone(0.095f, 0.08f, 8, 0.06f).At(0, -0.23f, 0).Paint(Slate),
            Drop(new(0, -0.24f, 0), new(0, -0.56f, 0), 0.07f, 0.07f, 0xFFF27A, Orange).Glow());
        // The five balls above the face form an arch: for i from 0 to 4, Spot receives x from -0.2
        // to 0.2 and y of 0.189, 0.231, 0.245, 0.231 and 0.189. The three chest lights index an
        // array of three colours, so raising their count without adding a colour would throw. The
        // aerial's ball is set just above the rod's end at (-0.56, 0.5) and has to follow it. Each
        // rocket is leaned and moved before BothSides, giving a matching pair beside the backpack.
        return new()
        {
            Physique = Physique.Small with { Girth = 1.15f, Brawn = 1.2f },
            Skin = Deep,
            Shirt = suit,
            Trousers = suit,
            Cuffs = Blue,
            Gloves = Orange,
            BootTops = Blue,
            Shoes = Orange,
            Soles = Slate,
            Eyes = Eyes(0xB06A2B),
            Head = Group(
                Brows(Ink, -8), Grin(), Hats.Hood(suit, suit).Scaled(1.12f, 1.12f, 0.95f),
                Cylinder(0.375f, 0.04f, 16).Turned(90, 0, 0).Scaled(1, 0.91f, 1).At(0, 0, 0.175f).Paint(0x4FC9F0).Glow(0.5f),
                Many(5, i => Ball(0.07f, 6).At(Spot(0.1f * (i - 2), 0.245f - 0.014f * (i - 2) * (i - 2)))).Paint(0x3A2430),
                Cylinder(0.12f, 0.1f, 10, 0.025f).Turned(0, 0, 90).At(0.48f, 0, 0).BothSides().Paint(Blue),
                Rod(new(-0.5f, 0.05f, 0), new(-0.56f, 0.5f, 0), 0.016f, sides: 4).Paint(Iron),
                Ball(0.055f, 6).At(-0.56f, 0.52f, 0).Paint(Red).Glow(0.6f),
                Puck(0.07f, 0.1f, 8).Turned(70, 0, 0).At(0, 0.43f, 0.13f).Paint(0xFFF27A).Glow(0.8f)),
            Chest = Group(
                Collar(Blue, 0.24f), rocket.Turned(0, 0, 16).At(0.27f, 0.2f, -0.26f).BothSides(),
                Pillow(0.4f, 0.36f, 0.16f, 0.04f).At(0, 0.26f, -0.24f).Paint(Iron),
                Pin(Group(Pillow(0.2f, 0.13f, 0.06f, 0.02f).Paint(Slate),
                    Many(3, i => Lens(0.024f, 0.026f, 0.02f).At(0.058f * (i - 1), 0, 0.03f).Paint(new[] { Red, Gold, Aqua }[i]))
                        .Glow()), 0, 0.26f)),
            Hips = Belt(Iron),
        };
    }

    /// <summary>Red lacquer, hanging plates and a golden crescent.</summary>
    private static Figure Samurai()
    {
        Hue lacquer = 0xD9303E, lacing = 0x2F2A52;
        // Three plates hang in a column, each wider, lower and further out than the last: widths
        // 0.2, 0.215 and 0.23, heights 0, -0.07 and -0.14, depths 0, 0.018 and 0.036. A plate is
        // 0.085 tall but the step is only 0.07, so neighbours overlap by 0.015 and leave no gap.
        // The test i == 2 makes the lowest one gold, so it has to change along with the count.
        Shape plates = Many(3,
            i => Box(0.2f + 0.015f * i, 0.085f, 0.035f, 0.01f).At(0, -0.07f * i, 0.018f * i).Paint(i == 2 ? Gold : lacquer));
        // At the hips the column is moved out to z 0.21 before Ring, as that offset gives the ring
        // its radius; five copies make a skirt of fifteen plates. On the shoulder the same column
        // is turned 90 degrees to face sideways. The neck guard is a cone 0.34 tall centred at
        // 0.02, so its lower edge is at -0.15, exactly where the gold rim sits. Both are squeezed
        // by 0.62 and set back by 0.19, and must keep the same values to stay joined.
        return new()
        {
            Physique = Physique.Standard with { Girth = 1.18f, Trunk = 1.08f, Brawn = 1.1f },
            Skin = Tan,
            Shirt = lacquer,
            Sleeves = lacing,
            Cuffs = lacquer,
            Trousers = lacing,
            Shins = lacquer,
            Shoes = Linen,
            Soles = Wood,
            Eyes = Eyes(0x8A4F2D),
            Head = Group(
                Brows(Ink, 22, 1.3f), Smirk(), Hair.Dye(Soot, Hair.Nape, Hair.Sideburns),
                Cone(0.54f, 0.34f, 12, 0.33f).Paint(lacquer).Scaled(1, 1, 0.62f).At(0, 0.02f, -0.19f),
                Puck(0.56f, 0.045f, 12).Paint(Gold).Scaled(1, 1, 0.62f).At(0, -0.15f, -0.19f),
                Hats.Wear(Group(
                    Hats.Bowl(lacing, lacquer),
                    Pillow(0.16f, 0.19f, 0.04f, 0.02f).Turned(0, 25, -12).At(0.41f, 0.02f, 0.16f).BothSides().Paint(Gold),
                    Strand(0.06f, 0, 4, Bend(new(0, 0.08f, 0), new(0.4f, 0.12f, 0), new(0.36f, 0.62f, 0), 5)).Scaled(1, 1, 0.4f)
                        .BothSides()
                        .At(0, 0, 0.38f).Paint(Gold),
                    Jewel(0.075f, Red).At(0, 0.1f, 0.4f)), 10)),
            Chest = Group(Hoop(Gold, 0.2f, 0.025f), Hoop(Gold, 0.3f, 0.025f), Collar(lacing, 0.2f)),
            Hips = plates.At(0, 0.04f, 0.21f).Ring(5) + Sash(Snow),
            Shoulder = plates.Turned(6, 90, 0).At(0.095f, 0.03f, 0) + Pauldron(lacquer, Gold, 0.1f),
        };
    }

    /// <summary>A widow's peak, a high collar and bat's wings.</summary>
    private static Figure Vampire()
    {
        // Using one local for pallor keeps the pointed ears, which are separate Drops, the same
        // colour as the skin.
        Hue night = 0x33285E, lining = 0xE0284F, pallor = 0xE9DDFF;
        // One wing is drawn flat, reaching towards positive x from a root at the origin. The three
        // membrane panels overlap, and their depths of 0.03, 0.034 and 0.038 keep their faces from
        // lying in the same plane, where they would flicker. The gradient covers the panels only,
        // while the two bones are painted separately; the second starts at (0.4, 0.44), close to
        // where the first ends at (0.43, 0.43), to form the joint.
        Shape wing = Group(
            Extrude(0.03f, 0, (0, 0), (0.42f, 0.42f), (0.78f, 0.1f)),
            Extrude(0.034f, 0, (0, 0.01f), (0.43f, 0.4f), (0.54f, -0.16f)),
            Extrude(0.038f, 0, (0, 0.02f), (0.41f, 0.39f), (0.24f, -0.3f))).Gradient(0xB02A6B, lining)
            + Group(Rod(Vector3.Zero, new(0.43f, 0.43f, 0), 0.04f, 0.03f, 6),
                Rod(new(0.4f, 0.44f, 0), new(0.8f, 0.09f, 0), 0.034f, 0.01f, 6)).Paint(night);
        // The wing is turned about its root first, then moved to the back, and only then doubled,
        // so both sides get the same sweep. The widow's peak is a single Drop on the centre line,
        // running from (0, 0.33, 0.18) down to (0, 0.11, 0.345), and so is not doubled like the
        // spikes beside it. The white streak stays outside Hair.Dye to keep its own colour. In
        // Hips, BothSides and Paint act on the coat tail and leave the belt alone.
        return new()
        {
            Physique = Physique.Slim,
            Skin = pallor,
            Shirt = night,
            Cuffs = Snow,
            Trousers = night,
            Shins = Snow,
            Shoes = Ink,
            Eyes = Eyes(0xF0284A),
            Head = Group(
                Brows(night, 18), Grin(), Fangs(0.075f),
                Drop(new(0.32f, -0.06f, 0), new(0.58f, 0.1f, -0.04f), 0.07f, 0.035f).BothSides().Paint(pallor),
                Hair.Dye(0x45357F, Hair.Cap, Hair.Sideburns, Hair.Spike(0.36f, 0.52f, -0.14f, 0.14f).BothSides(),
                    Drop(new(0, 0.33f, 0.18f), new(0, 0.11f, 0.345f), 0.19f, 0.07f)),
                Drop(new(0.04f, 0.27f, 0.3f), new(0.2f, 0.5f, 0.02f), 0.05f).Paint(Snow)),
            Chest = Group(
                Lapels(lining, Snow), Pin(Jewel(0.05f, Red), 0, 0.38f).At(0, 0, 0.03f),
                Drop(new(0.08f, 0.42f, -0.08f), new(0.56f, 0.72f, -0.12f), 0.14f, 0.03f).BothSides().Paint(lining)),
            Hips = Belt(lining)
                + Drop(new(0.08f, 0.14f, -0.15f), new(0.17f, -0.34f, -0.27f), 0.11f, 0.035f).BothSides().Paint(night),
            Cape = wing.Turned(0, 16, -12).At(0.1f, 0.22f, -0.2f).BothSides(),
        };
    }
}
