/*
 * Builds four costumed figures as plain data: a runner, a wizard, a firebird and a cat. Each
 * method takes no input, names its main colours as locals, assembles any larger prop beforehand,
 * and returns a new Figure whose slots (Head, Chest, Hips, Cape and so on) are filled with shapes
 * from the statically imported helpers. The methods neither call one another nor share state, so
 * one look can be changed without touching the rest. Within a shape the calls chain from left to
 * right, so the order of turning, scaling, moving and copying decides where a piece ends up. A
 * slot that is not assigned keeps whatever Figure itself gives it.
 */
using static Hairsplit.Content.Clothes;
using static Hairsplit.Content.Faces;
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

// Each legend's look tells of its skill: dodging, stopping time, fever, and fortune at the finish.
internal static partial class Heroes
{
    /// <summary>A windswept youth with a long scarf and winged shoes.</summary>
    private static Figure WindRunner()
    {
        // Both hues are used more than once: the brows take a darker shade of the hair, and the
        // skirt repeats the jacket, so a change here carries through.
        Hue hair = 0x6F45B8, jacket = 0x2F8BFF;
        // The two Drops that close the dyed hair start almost together near the brow, at x 0.1 and
        // 0.02, and part to x 0.3 and -0.36, which gives an uneven fringe. The shoe wings are one
        // Drop fanned three times between -62 and -14 degrees, and only then moved to x 0.07, so
        // they spread from a common root.
        return new()
        {
            Shirt = jacket,
            Forearms = Fair,
            Cuffs = Gold,
            Trousers = 0x35407A,
            Shins = Linen,
            Shoes = Red,
            Soles = 0x35407A,
            Eyes = Eyes(0x27B6E8),
            Head = Group(
                Brows(hair.Darker(0.3f), 14), Grin(), Hats.Band(Snow), Stick(Jewel(0.05f, Red), 0, 0.185f, 0.07f),
                Hair.Dye(
                    hair, Hair.Cap, Hair.Sideburns, Hair.Spike(-0.12f, 0.7f, 0.14f, 0.16f),
                    Hair.Spike(-0.44f, 0.58f, 0.02f, 0.15f),
                    Hair.Spike(0.2f, 0.58f, 0.08f, 0.15f), Hair.Spike(-0.6f, 0.32f, -0.1f), Hair.Spike(0.46f, 0.36f, -0.08f),
                    Hair.Spike(0.06f, 0.55f, -0.34f, 0.15f), Hair.Spike(0.24f, 0.22f, -0.54f), Hair.Spike(-0.24f, 0.24f, -0.54f),
                    Drop(new(0.1f, 0.34f, 0.24f), new(0.3f, 0.1f, 0.32f), 0.085f, 0.06f),
                    Drop(new(0.02f, 0.33f, 0.25f), new(-0.36f, 0.24f, 0.32f), 0.085f, 0.06f))),
            Plume = Hats.Ties(Snow),
            Chest = Group(Lapels(Snow, 0x35407A), Collar(Red)),
            Hips = Skirt(jacket, Snow, 0.17f, 0.275f) + Sash(Gold),
            Cape = ScarfEnds(Red),
            Shoulder = Cone(0.092f, 0.05f, 8, 0.085f).At(0, -0.15f, 0).Paint(Snow),
            Foot = Fan(3, -62, -14, Drop(Vector3.Zero, new(0, 0.19f, -0.07f), 0.035f, 0.014f)).At(0.07f, -0.01f, 0).Paint(Snow),
        };
    }

    /// <summary>A bearded wizard with a clock dial for a halo.</summary>
    private static Figure Clockmage()
    {
        Hue robe = 0x5B3FD6, beard = 0xF1F0FF;
        // Layers grow deeper towards the front, 0.07 for the rim, 0.085 for the face and 0.1 for
        // the hour marks, so each shows through the one before. Twelve marks stand 360 / 12 = 30
        // degrees apart, and the outer rays are turned by half of that, 15 degrees, to fall
        // between them. The rays are centred at 0.65, just past the rim's radius of 0.62.
        Shape dial = Group(
            Puck(0.62f, 0.07f, 20).Turned(90, 0, 0).Paint(Gold),
            Cylinder(0.54f, 0.085f, 20).Turned(90, 0, 0).Paint(0x9FF3FF).Glow(0.7f),
            Box(0.03f, 0.09f, 0.1f).At(0, 0.47f, 0).Fanned(12).Paint(robe),
            Taper(0.14f, 0.05f, 0.08f, 0.04f, 0.12f).At(0, 0.65f, 0).Fanned(12).Turned(0, 0, 15).Paint(Brass),
            Fan(2, -75, 62, Drop(new(0, 0.05f, 0), new(0, 0.52f, 0), 0.05f, 0.07f)).Paint(Ink));
        // The with expression copies Physique.Standard, so the shared preset stays unchanged. The
        // dial is scaled before it is moved, which keeps its offset of 0.72 up and 0.46 back
        // unscaled. The belt's sparkles are ringed first and squeezed by TrunkDepth afterwards,
        // turning the circle into an oval that follows the body. The forearm is a bell sleeve
        // whose radius goes from 0.066 at the top to 0.125 at -0.14; its gold band starts at -1,
        // well below that edge, so the whole hem is covered.
        return new()
        {
            Physique = Physique.Standard with { Girth = 1.1f, Legs = 0.85f },
            Shirt = robe,
            Trousers = robe.Darker(0.4f),
            Shoes = Brass,
            Eyes = Eyes(0x27D0C0),
            Head = Group(
                Brows(beard, -8, 1.6f), Nose(0xFFB39A, 0.048f),
                Hair.Dye(beard, Hair.Nape, Hair.Beard(0.32f), Hair.Moustache(0.24f, -0.05f).At(0, -0.01f, 0.04f)),
                Hats.Wear(Group(
                    Puck(0.52f, 0.05f, 16).Paint(robe), Cone(0.32f, 0.09f, 12, 0.285f).At(0, 0.06f, 0).Paint(Gold),
                    Strand(0.29f, 0.02f, 12, new(0, 0.08f, 0), new(0.02f, 0.34f, 0), new(0.12f, 0.52f, 0), new(0.34f, 0.56f, 0))
                        .Gradient(robe, 0x9A6BFF),
                    Sparkle(5, 0.1f, 0.035f).At(0.38f, 0.53f, 0).Paint(Gold).Glow(0.6f),
                    Jewel(0.07f, Aqua).At(0, 0.08f, 0.31f)), 16)),
            Chest = Collar(Gold, 0.24f) + dial.Scaled(1.08f).At(0, 0.72f, -0.46f),
            Hips = Group(
                Skirt(robe, Gold, 0.36f, 0.32f), Belt(Gold),
                Sparkle(4, 0.06f, 0.02f).Turned(-14, 0, 0).At(0, -0.1f, 0.27f).Ring(6).Scaled(1, 1, Anatomy.TrunkDepth)
                    .Paint(Aqua).Glow()),
            Forearm = Lathe(8, (0.125f, -0.14f), (0.112f, -0.105f), (0.066f, 0)).Paint(robe).Band(-1, -0.11f, Gold),
        };
    }

    /// <summary>Hair of flame, and two pairs of burning wings.</summary>
    private static Figure Firebird()
    {
        Hue flame = 0xFF4B1F, spark = 0xFFE14A, suit = 0xD9213F;
        // Only the tip is passed in; the root is derived from it, at 0.55 of x, half of z and a
        // fixed height of 0.12, so tongues lean outwards from a tight cluster. For example, a tip
        // of (0.27, 0.74, 0.06) gets its root at (0.1485, 0.12, 0.03). It captures flame and
        // spark, so those must be assigned first.
        Shape Tongue(float x, float y, float z, float width) =>
            Drop(new Vector3(x * 0.55f, 0.12f, z * 0.5f), new(x, y, z), width, width, flame, spark).Glow(0.6f);
        // The tongues near the middle are placed singly, while the two outer ones are grouped and
        // doubled by BothSides. The second pair of wings is smaller, 0.66 against 1.02, and sits
        // 0.035 further forward, so both pairs remain visible.
        return new()
        {
            Physique = Physique.Slim,
            Skin = Brown,
            Shirt = suit,
            Sleeves = Brown,
            Cuffs = Gold,
            Trousers = 0x5A1A45,
            BootTops = Gold,
            Shoes = suit,
            Eyes = Lashes(0xFFAE1F),
            Head = Group(
                Brows(spark, 18), Grin(0.9f), Hats.Band(Gold), Stick(Jewel(0.06f, Aqua), 0, 0.185f, 0.075f),
                Group(Hair.Cap, Hair.Sideburns).Paint(flame).Glow(0.5f),
                Tongue(0.04f, 0.92f, 0, 0.21f), Tongue(0, 0.58f, 0.3f, 0.14f), Tongue(0, 0.62f, -0.48f, 0.19f),
                Group(Tongue(0.27f, 0.74f, 0.06f, 0.16f), Tongue(0.42f, 0.52f, -0.08f, 0.12f)).BothSides()),
            Chest = Collar(Gold, 0.21f) + Pin(Sparkle(4, 0.12f, 0.04f).Paint(spark).Glow(), 0, 0.28f),
            Hips = Group(
                Belt(Gold), Drop(new(0, 0.13f, 0.17f), new(0, -0.2f, 0.32f), 0.095f, 0.03f, suit, Orange).Ring(8),
                Fan(3, -38, 38, Drop(Vector3.Zero, new(0, -0.3f, -0.6f), 0.09f, 0.03f, flame, spark)).Glow(0.6f)
                    .At(0, 0.05f, -0.15f)),
            Cape = Wings(0x9E1458, 0xFF3B3B, 1.02f).Glow(0.5f) + Wings(flame, spark, 0.66f).Glow(0.7f).At(0, 0, 0.035f),
            Shoulder = Pauldron(Gold, suit, 0.11f),
        };
    }

    /// <summary>A crowned cat in a ring of coins.</summary>
    private static Figure LuckyCat()
    {
        Hue fur = 0xFFFAF0, ginger = 0xFFA13D, velvet = 0xD92645;
        // The pieces get narrower as they get thicker, 0.04, 0.046 and then 0.052, so the inner
        // ones stand out on both faces. The last turn tips the finished coin upright. The pendant
        // and the arc of coins both use it, so an edit here shows in both.
        Shape coin = Group(
            Puck(0.11f, 0.04f, 12).Paint(Gold), Cylinder(0.08f, 0.046f).Paint(0xFFE97A), Box(0.055f, 0.052f, 0.055f).Paint(Brass))
            .Glow(0.6f).Turned(90, 0, 0);
        // The arc places five coins at radius 0.52 and then stretches the whole fan, giving an
        // ellipse that reaches 0.52 * 0.95 = 0.494 sideways and 0.52 * 1.25 = 0.65 up. The
        // forehead stripes come from i = 0, 1, 2 and so lie at x -0.06, 0 and 0.06. The ginger
        // ball sits where the tail's path ends, near (-0.5, 0.3, -0.25), and must move with that
        // point. The crown is turned after it is raised, so it tips about the head's origin and
        // not its own base.
        return new()
        {
            Physique = Physique.Stout,
            Skin = fur,
            Shirt = fur,
            Trousers = fur,
            Shoes = ginger,
            Cuffs = Gold,
            Skull = Rosy(fur),
            Eyes = Eyes(0x3DDC84),
            Head = Group(
                Muzzle(Snow, Pink), Whiskers(Soot), Hats.Ears(ginger, Pink),
                Many(3, i => Stick(Drop(new(0, 0.07f, -0.012f), new(0, -0.08f, 0), 0.028f, 0.014f), 0.06f * (i - 1), 0.23f))
                    .Paint(ginger),
                Drop(new(0.26f, -0.1f, 0.04f), new(0.47f, -0.16f, 0.04f), 0.1f, 0.08f).BothSides().Paint(fur),
                Hats.Crown(0.19f, velvet).At(0, 0.28f, 0).Turned(4, 0, 0)),
            Chest = Group(
                Collar(velvet, 0.235f), Pin(coin.Scaled(0.8f, 1.05f, 1), 0, 0.3f).At(0, 0, 0.025f),
                Fan(5, -84, 84, coin.Scaled(0.8f, 1, 1).At(0, 0.52f, 0)).Scaled(0.95f, 1.25f, 1).At(0, 0.72f, -0.2f)),
            Hips = Group(
                Belt(velvet, Gold), Skirt(0x6B3FD0, Gold, 0.17f, 0.26f),
                Strand(0.045f, 0.06f, 6, Bend(new(0, 0, -0.15f), new(-0.55f, -0.1f, -0.35f), new(-0.5f, 0.3f, -0.25f), 4))
                    .Gradient(fur, ginger),
                Ball(0.062f, 6).At(-0.5f, 0.31f, -0.25f).Paint(ginger)),
            Cape = Cloak(velvet, 0.66f),
        };
    }
}
