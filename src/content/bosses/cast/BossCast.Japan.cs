/*
 * Builds the looks of two bosses from Japanese legend and history, a tengu and a shogun. Both fill
 * a figure from a few named colours and finish with arms and a gun in a BossLook. They draw their
 * blades from one shared maker, which varies only in metal and grip, while their hammers are
 * shaped on the spot. The shogun's armour likewise comes from one local helper, used at several
 * widths and angles.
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
    /// The long nose is a rod that ends at (0.03, 0, 0.66), exactly where the ball of its tip is
    /// centred, so those two points must stay equal.
    /// </summary>
    private static BossLook Tengu()
    {
        Hue face = 0xEE3B3B, robe = 0xF4F0FF, crow = 0x3A3470;
        var figure = new Figure
        {
            Physique = Towering with { Girth = 1.35f, Brawn = 1.3f },
            Skin = face,
            Shirt = robe,
            Cuffs = Orange,
            Trousers = 0x4A56B8,
            Shins = robe,
            Shoes = Wood,
            Skull = Skull.Paint(face),
            Eyes = Glare(Gold),
            Head = Group(
                Brows(Snow, 32, 2.2f), Stick(Snarl(0.11f, 0.045f, 4), 0, -0.2f),
                Rod(new(0, -0.07f, 0.28f), new(0.03f, 0.0f, 0.66f), 0.06f, 0.05f).Paint(face.Lighter(0.1f)),
                Ball(0.058f, 8).At(0.03f, 0, 0.66f).Paint(face.Lighter(0.2f)),
                Hair.Dye(Snow, Hair.Cap, Hair.Moustache(0.3f, -0.14f), Drop(new(0, -0.26f, 0.18f), new(0, -0.58f, 0.3f), 0.11f)),
                Cone(0.12f, 0.16f, 6, 0.075f).Turned(24, 0, 0).At(0, 0.36f, 0.17f).Flat().Paint(Ink)),
            Plume = Mane(9, 0.62f, 0.14f, 0xD8D4F0, Snow).At(0, 0, -0.12f),
            Chest = Box(0.06f, 0.36f, 0.03f).At(0.12f, 0.28f, 0.17f).BothSides().Paint(0x2F9A6A)
                + Ball(0.055f, 8).Row(2, 0, 0.15f, 0).At(0.12f, 0.28f, 0.205f).BothSides().Paint(Orange),
            Hips = Skirt(0x4A56B8, Gold, 0.26f, 0.31f) + Sash(Red),
            Cape = Wings(crow, 0x7A5CE0, 0.72f).At(0, 0.04f, 0),
            Shoulder = Cone(0.13f, 0.2f, 8, 0.085f).At(0, -0.09f, 0).Paint(robe),
        };
        // The leaves are spread evenly about the haft from -62 to 62 degrees and only then
        // stretched to 1.15 in height, so the whole spread grows taller, not just the middle leaf.
        // A leaf of 0.46 thus reaches 0.529 above the pivot at 0.66. The red disc covers the point
        // where they meet.
        Shape fan = Group(
            Haft(Ink, Gold),
            Fan(7, -62, 62, Drop(Vector3.Zero, new(0, 0.46f, 0), 0.085f, 0.03f, 0x2F9A52, 0xB8F060)).Scaled(0.85f, 1.15f, 1)
                .At(0, 0.66f, 0),
            Puck(0.1f, 0.1f, 10).Turned(90, 0, 0).At(0, 0.7f, 0).Paint(Red));
        var arms = new BossArms(Steel, Gold, Red) { Sword = Katana(Steel, Red), Hammer = new(fan, 0.76f) };
        return new BossLook(Words.Tengu, figure, Guns.Bamboo(), arms, 0xFFB0D0);
    }

    /// <summary>
    /// Dresses the figure in plates from Lames, at neck, hips and shoulders, so that a change to
    /// that helper alters the whole suit.
    /// </summary>
    private static BossLook Shogun()
    {
        Hue lacquer = 0x35305E, lacing = 0xE8402F, face = 0x4C9BF0;
        // Hangs count plates below one another, each 0.015 wider and 0.014 further out than the
        // last. The step down of 0.062 is less than a plate's height of 0.075, so they overlap and
        // leave no gap. The last plate is gold and the others alternate from lacing: a count of 4
        // gives lacing, lacquer, lacing, gold.
        Shape Lames(float width, int count) => Many(count, i =>
            Box(width + i * 0.015f, 0.075f, 0.035f, 0.01f).At(0, -0.062f * i, 0.014f * i)
                .Paint(i == count - 1 ? Gold : i % 2 == 0 ? lacing : lacquer));

        // The neck guard moves its panels out to z 0.38 before turning them, so they swing round
        // the head instead of spinning in place. The angles 90 + 45 * i run from 90 to 270 and
        // leave the face open.
        var figure = new Figure
        {
            Physique = Hulking,
            Skin = face,
            Shirt = lacquer,
            Sleeves = Violet,
            Forearms = lacquer,
            Cuffs = Gold,
            Trousers = Violet,
            Shins = lacquer,
            BootTops = lacing,
            Shoes = lacquer,
            Skull = Skull.Paint(face),
            Eyes = Glare(0xFFF2A0),
            Head = Group(
                Brows(Snow, 34, 1.6f), Nose(face.Darker(0.15f), 0.05f), Stick(Snarl(0.16f, 0.06f, 5), 0, -0.19f),
                Drop(Spot(0.16f, -0.22f, 0.02f), Spot(0.21f, -0.04f, 0.08f), 0.035f).BothSides().Paint(Snow),
                Hats.Wear(Hats.Bowl(lacquer, Gold), 10),
                Many(5, i => Lames(0.32f, 4).Turned(-24, 0, 0).At(0, 0.1f, 0.38f).Turned(0, 90 + 45 * i, 0)),
                Box(0.17f, 0.19f, 0.03f, 0.01f).Turned(0, 20, 22).At(0.44f, 0.17f, 0.17f).BothSides().Paint(lacing),
                Strand(0.075f, 0, 4, Bend(new(0, 0.27f, 0), new(0.56f, 0.3f, 0), new(0.4f, 0.86f, 0), 6)).Scaled(1, 1, 0.35f)
                    .At(0, 0, 0.36f)
                    .BothSides().Paint(Gold).Glow(0.35f),
                Puck(0.1f, 0.06f, 10).Turned(90, 0, 0).At(0, 0.3f, 0.39f).Paint(lacing)),
            Chest = Group(
                Hoop(lacing, 0.18f, 0.035f), Hoop(lacing, 0.25f, 0.035f), Hoop(Gold, 0.39f, 0.025f), Collar(Snow, 0.19f),
                Pin(Lens(0.024f, 0.036f, 0.02f).At(0, 0.042f, 0).Fanned(6), 0, 0.32f).Paint(Gold)),
            Hips = Lames(0.19f, 4).Turned(-10, 0, 0).At(0, 0.05f, 0.215f).Ring(6) + Sash(Snow),
            Cape = Cloak(Snow, 0.68f).Scaled(1.3f, 1, 1),
            Shoulder = Lames(0.2f, 4).Turned(-28, 62, 0).At(0.05f, 0.08f, 0.03f),
        };
        // The spikes move out by 0.019 for each 0.17 of height, which matches the widening of the
        // club, so they stay about 0.02 outside its surface from bottom to top. Four rows in rings
        // of six make 24.
        Shape club = Group(
            BossArms.Hilt(Gold, lacing), Lathe(8, (0.06f, 0.12f), (0.17f, 1.08f), (0.11f, 1.18f)).Flat().Gradient(lacquer, Slate),
            Many(4, i => Cone(0.04f, 0.09f, 4).Turned(90, 0, 0).At(0, 0.5f + 0.17f * i, 0.125f + 0.019f * i).Ring(6))
                .Paint(Gold));
        // The twin blade differs from the sword in both metal and grip, which keeps the pair
        // apart.
        var arms = new BossArms(Steel, Gold, lacing)
        {
            Sword = Katana(Steel, lacquer),
            Hammer = new(club, 0.72f),
            Twin = Katana(0xD8C4FF, lacing),
        };
        return new BossLook(Words.Shogun, figure, Guns.Drum(), arms, 0xB89CFF);
    }

    /// <summary>
    /// Makes a new sword for each call. The outline's tip at (-0.085, 1.25) lies over the back edge
    /// while the front bulges to 0.125, which gives the blade its curve. The slate rod traces that
    /// back edge, so it has to follow any change to the outline.
    /// </summary>
    private static BossArms.Weapon Katana(Hue metal, Hue grip) => new(Group(
        BossArms.Hilt(Gold, grip),
        Puck(0.17f, 0.06f, 8).At(0, 0.15f, 0).Paint(Gold),
        Extrude(0.07f, 0.035f, (-0.075f, 0.15f), (0.075f, 0.15f), (0.125f, 0.65f), (0.08f, 1.05f), (-0.085f, 1.25f))
            .Gradient(metal, Snow),
        Rod(new(-0.06f, 0.16f, 0), new(-0.07f, 1.12f, 0), 0.04f, 0.022f, 6).Paint(Slate),
        Box(0.17f, 0.09f, 0.09f).At(0, 0.22f, 0).Paint(Gold)));
}
