/*
 * Builds the looks of two bosses of the old kingdom, a crowned boar and a black knight. Each
 * method picks its colours, fills a figure with layered shapes and returns it in a BossLook with
 * gun and arms. The boar brings an axe shaped for it, while the knight's arms are described by
 * three colours alone. Many details rely on one layer standing slightly in front of another, so
 * depth values need care when a shape is moved.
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
    /// Gives the animal's features in pairs written for one side: cheeks, nostrils, tusks and ears.
    /// The crown is turned and shifted off the middle on purpose, and so has no mirrored twin.
    /// </summary>
    private static BossLook Boar()
    {
        Hue fur = 0x9A5B3C, bristles = 0x4A2C34, snout = 0xF59A94;
        // An ear is two drops, and the inner one is narrower and about 0.035 further forward, so
        // the fur shows round it as an edge. Without that step the snout colour would sink into
        // the outer ear.
        var figure = new Figure
        {
            Physique = Rotund,
            Skin = fur,
            Shirt = 0x2F9A52,
            Sleeves = fur,
            Cuffs = Leather.Darker(0.3f),
            Trousers = 0x5A4A78,
            Shoes = bristles,
            BootTops = Straw,
            Skull = Skull.Paint(fur)
                + Ellipsoid(0.2f, 0.17f, 0.2f, 10).At(0.2f, -0.14f, 0.1f).BothSides().Paint(fur.Lighter(0.12f)),
            Eyes = Glare(0xFFF2A0),
            Head = Group(
                Brows(bristles, 30, 1.7f),
                Ellipsoid(0.135f, 0.095f, 0.12f, 10).At(0, -0.13f, 0.33f).Paint(snout),
                Lens(0.028f, 0.042f, 0.02f).At(0.05f, -0.125f, 0.432f).BothSides().Paint(Maw),
                Ellipsoid(0.15f, 0.05f, 0.08f, 8).At(0, -0.235f, 0.26f).Paint(Maw),
                Strand(0.05f, 0, 6, Bend(new(0.13f, -0.25f, 0.28f), new(0.33f, -0.25f, 0.38f), new(0.32f, 0.04f, 0.36f), 4))
                    .BothSides().Paint(Linen),
                Drop(new(0.22f, 0.16f, 0), new(0.6f, 0.36f, 0.02f), 0.13f, 0.05f).BothSides().Paint(fur),
                Drop(new(0.29f, 0.2f, 0.035f), new(0.55f, 0.33f, 0.04f), 0.07f, 0.03f).BothSides().Paint(snout),
                Hats.Crown(0.17f, Red).Turned(0, 0, -12).At(0.05f, 0.28f, 0.05f)),
            Plume = Mane(7, 0.56f, 0.13f, bristles, bristles.Lighter(0.15f)).At(0, -0.02f, -0.16f),
            Chest = Group(Bib(Tan), Strap(Leather), Collar(Linen, 0.24f),
                Pin(Jewel(0.045f, Gold), 0.07f, 0.33f).At(0, 0, 0.035f)),
            Hips = Skirt(0x2F9A52, Gold, 0.14f, 0.27f) + Belt(Leather, Gold),
            Cape = Cloak(0x7A3FB8, 0.6f),
            Shoulder = Pauldron(Wood, Iron) + Spikes(Linen, 0.1f),
        };
        // One blade is outlined and BothSides adds its twin. The inner edge at x 0.03 lies inside
        // the head block, whose half width is 0.075, so no gap shows between blade and block. The
        // outline's points run counter-clockwise with x to the right and y up.
        Shape axe = Group(
            Haft(Wood, Iron), Box(0.15f, 0.24f, 0.12f, 0.02f).At(0, 0.85f, 0).Paint(Slate),
            Cone(0.06f, 0.22f, 4).At(0, 1.07f, 0).Paint(Steel),
            Extrude(0.08f, 0.04f, (0.03f, 0.77f), (0.29f, 0.57f), (0.37f, 0.85f), (0.29f, 1.13f), (0.03f, 0.93f)).BothSides()
                .Paint(Steel),
            Jewel(0.06f, Green).At(0, 0.85f, 0.06f));
        // The axe takes the place of the sword, not of the hammer, although it hangs on a haft.
        // Its Heart of 0.8 lies a little below the blades' middle at 0.85.
        var arms = new BossArms(Steel, Brass, Green) { Sword = new(axe, 0.8f) };
        return new BossLook(Words.Boar, figure, Guns.KegCannon(), arms, 0xFF6E8E);
    }

    /// <summary>
    /// Covers a skull painted in ink with a dome and a faceted jaw, so the opening between them
    /// stays dark and the glowing eyes stand out.
    /// </summary>
    private static BossLook BlackKnight()
    {
        Hue plate = 0x565C94, dark = 0x3A3A68;
        // The eye slit is scaled by side along x, so a side of -1 mirrors it and the two slant
        // against each other. The jaw has eight facets, and the turn by 22.5 degrees, half a
        // facet, brings a flat face to the front for the grille. The apron is moved 0.03 forward
        // to clear the skirt. The shoulder spike is raised to 0.18 before it is turned by -32
        // degrees, so it swings out over the pauldron instead of tilting on the spot.
        var figure = new Figure
        {
            Physique = Hulking,
            Shirt = plate,
            Sleeves = dark,
            Forearms = plate,
            Cuffs = Gold,
            Gloves = dark,
            Trousers = dark,
            Shins = plate,
            Shoes = plate,
            Soles = Gold,
            Skull = Skull.Paint(Ink),
            Eyes = Pair(side => Slit.Scaled(side, 1, 1).At(0, 0, 0.02f)).Paint(0xFFE45C).Glow(),
            Head = Group(
                Dome(1, 14).Scaled(0.4f, 0.34f, 0.385f).Turned(-6, 0, 0).At(0, 0.05f, 0).Gradient(plate, plate.Lighter(0.25f)),
                Lathe(8, (0.26f, -0.34f), (0.39f, -0.24f), (0.42f, -0.11f)).Turned(0, 22.5f, 0).Flat()
                    .Paint(plate.Lighter(0.12f)),
                Box(0.028f, 0.1f, 0.05f).Row(4, 0.07f, 0, 0).Turned(12, 0, 0).At(0, -0.18f, 0.36f).Paint(Ink),
                Drop(new(0, 0.05f, 0.39f), new(0.42f, 0.2f, 0.2f), 0.05f).BothSides().Paint(Gold),
                Jewel(0.07f, Red).At(0, 0.13f, 0.39f),
                Hats.Horns(Linen, 0.66f, 0.64f)),
            Plume = Fan(3, -22, 22,
                Drop(Vector3.Zero, new(0, 0.42f, -0.12f), 0.09f, 0.07f, Red.Darker(0.15f), Red.Lighter(0.15f)))
                .At(0, 0.32f, 0),
            Chest = Group(
                Bib(plate.Lighter(0.2f)), Collar(Gold, 0.2f),
                Sparkle(4, 0.11f, 0.03f).At(0, 0.26f, 0.22f).Paint(Gold), Jewel(0.04f, Red).At(0, 0.26f, 0.245f)),
            Hips = Skirt(dark, Gold, 0.17f) + Apron(Red, 0.2f, 0.26f).At(0, 0, 0.03f) + Belt(Leather, Gold),
            Cape = Cloak(0xD02440, 0.74f).Scaled(1.35f, 1, 1),
            Shoulder = Pauldron(plate, Gold, 0.14f) + Cone(0.045f, 0.15f, 6).At(0, 0.18f, 0).Turned(0, 0, -32).Paint(Linen),
            Shin = Ball(0.062f, 8).At(0, 0, 0.06f).Paint(Gold),
        };
        // The last colour is passed by name as Inside, and the arms receive colours without a
        // shape of their own.
        return new BossLook(Words.BlackKnight, figure, Guns.Blunderbuss(), new BossArms(Steel, Gold, Red), Inside: 0xFF9A2E);
    }
}
