/*
 * Builds the looks of two kitchen bosses, a living burger and a furious chef. Both are round
 * figures put together from coloured shapes, and both take their weapons from one set of cutlery
 * that differs only in the colour of its handles. Food and fire are laid out by formulas on an
 * index or a height, so that a change of count or size needs few other edits. Each method returns
 * a finished BossLook and leaves nothing behind.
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
    /// Shapes a cleaver, a frying pan and a knife, and passes handle both to the arms' own colours
    /// and to the grips. The cleaver's iron spine is centred at 0.67 with a height of 0.82, so it
    /// covers the blade's back edge from 0.26 to 1.08. The egg sits at z 0.065, half the pan's
    /// inner depth of 0.13, and so rests on its surface.
    /// </summary>
    private static BossArms Cutlery(Hue handle) => new(Steel, Brass, handle)
    {
        Sword = new(Group(
            BossArms.Hilt(Brass, handle), Box(0.12f, 0.2f, 0.1f, 0.02f).At(0, 0.2f, 0).Paint(Iron),
            Extrude(0.07f, 0.035f, (-0.12f, 0.26f), (0.3f, 0.26f), (0.35f, 1.14f), (-0.12f, 1.08f)).Gradient(Steel, Snow),
            Box(0.09f, 0.82f, 0.08f, 0.015f).At(-0.09f, 0.67f, 0).Paint(Iron),
            Cylinder(0.045f, 0.08f, 8).Turned(90, 0, 0).At(0.05f, 0.97f, 0).Paint(Ink))),
        Hammer = new(Group(
            Haft(handle, Brass), Puck(0.36f, 0.12f, 16).Turned(90, 0, 0).At(0, 0.86f, 0).Paint(Slate),
            Cylinder(0.29f, 0.13f, 16).Turned(90, 0, 0).At(0, 0.86f, 0).Paint(Soot),
            (Lens(0.2f, 0.17f, 0.03f).Paint(Snow) + Lens(0.085f, 0.085f, 0.06f).At(0.03f, 0.01f, 0.01f).Paint(Gold))
                .At(0, 0.86f, 0.065f)), Heart: 0.84f),
        Twin = new(Group(
            BossArms.Hilt(Brass, handle), Box(0.13f, 0.1f, 0.1f, 0.02f).At(0, 0.17f, 0).Paint(Iron),
            Extrude(0.07f, 0.035f, (-0.08f, 0.2f), (0.2f, 0.2f), (0.19f, 0.62f), (0.1f, 0.96f), (-0.08f, 1.22f))
                .Gradient(Steel, Snow))),
    };

    /// <summary>
    /// Turns the head itself into the burger: Skull is a stack of discs from the lower bun up to
    /// the domed top, and the dark cylinder between patty and tomato serves as the open mouth.
    /// </summary>
    private static BossLook Burger()
    {
        Hue bun = 0xF2A03C, patty = 0x6B3428, cheese = 0xFFD21F;
        // Teeth, cheese and seeds are moved out along z first and then turned about y, which sets
        // them round the burger. Seven teeth at 17 * (i - 3) run from -51 to 51 degrees; four
        // slices at 38 * (i - 1.5) give -57, -19, 19 and 57, with none in the exact middle. Seeds
        // alternate between two rings: even ones at height 0.405 and radius 0.2, odd ones at 0.33
        // and 0.325. Glare and brows share one group so that they tilt together.
        var figure = new Figure
        {
            Physique = Rotund with { Head = 1.05f, Girth = 1.6f },
            Shirt = Red,
            Sleeves = Snow,
            Forearms = 0xC8543C,
            Gloves = Snow,
            Cuffs = cheese,
            Trousers = 0x2F6FE0,
            Shoes = Red,
            Soles = Snow,
            Skull = Group(
                Puck(0.45f, 0.13f, 16).At(0, -0.27f, 0).Paint(bun), Puck(0.48f, 0.1f, 16).At(0, -0.19f, 0).Paint(patty),
                Cylinder(0.4f, 0.2f, 14).At(0, -0.08f, 0).Paint(Maw), Puck(0.46f, 0.05f, 14).At(0, 0.015f, 0).Paint(Red),
                Ellipsoid(0.13f, 0.03f, 0.1f, 6).Turned(14, 0, 0).At(0, 0.05f, 0.43f).Ring(11).Paint(Green),
                Dome(1, 16).Scaled(0.48f, 0.38f, 0.46f).At(0, 0.06f, 0).Gradient(bun.Lighter(0.25f), bun.Darker(0.08f))),
            Head = Group(
                (Glare() + Brows(patty, 32, 1.8f)).Scaled(1.25f, 1.1f, 1).Turned(-14, 0, 0).At(0, 0.13f, 0.13f),
                Many(7, i => Cone(0.06f, 0.11f, 4).Turned(180, 0, 0).At(0, -0.055f, 0.41f).Turned(0, 17 * (i - 3), 0))
                    .Paint(Snow),
                Many(4, i => Extrude(0.03f, 0, (-0.11f, -0.135f), (0, -0.28f), (0.11f, -0.135f)).At(0, 0, 0.48f)
                    .Turned(0, 38 * (i - 1.5f), 0)).Paint(cheese),
                Many(12, i => Ellipsoid(0.014f, 0.012f, 0.03f, 4).At(0, 0.405f - i % 2 * 0.075f, 0.2f + i % 2 * 0.125f)
                    .Turned(0, 30 * i, 0)).Paint(Linen),
                Cylinder(0.014f, 0.4f, 4).At(0, 0.55f, 0).Paint(Straw),
                Ellipsoid(0.07f, 0.09f, 0.07f, 8).At(0, 0.6f, 0).Paint(0x8CB83A)),
            Chest = Pin(Lens(0.1f, 0.11f, 0.03f).Paint(Snow) + Sparkle(5, 0.085f, 0.02f).At(0, 0, 0.03f).Paint(cheese), 0, 0.26f),
            Hips = Belt(Snow, cheese),
            Cape = Fan(4, -72, -34, Box(0.06f, 0.6f, 0.06f, 0.01f).At(0, 0.36f, 0)).At(0, 0.32f, -0.24f).BothSides()
                .Paint(cheese),
            Shoulder = Pauldron(0x5CB83A, 0xC8F080),
        };
        return new BossLook(Words.Burger, figure, Guns.MustardBottle(), Cutlery(Red), 0xFF5A3C);
    }

    /// <summary>
    /// Lets fire mark the temper: a small flame on the belt and large ones fanned out behind the
    /// shoulders, all from one helper.
    /// </summary>
    private static BossLook HeadChef()
    {
        Hue flushed = 0xFF9A78;
        // Both radii are fractions of the height, so a flame keeps its proportions at whatever
        // size: 0.6 gives radii of 0.144 and 0.12, and 0.15 gives 0.036 and 0.03.
        Shape Flame(float height) =>
            Drop(Vector3.Zero, new(0, height, 0), height * 0.24f, height * 0.2f, 0xFFE45C, 0xFF4A2B).Glow();

        // The flame on the belt is flattened to 0.4 in depth and set at z 0.265, in front of the
        // apron, so that it reads as an emblem. The hat's crown is six balls in a ring with a
        // larger one in the middle to close the gap between them.
        var figure = new Figure
        {
            Physique = Rotund with { Girth = 1.9f, Legs = 0.95f, Brawn = 1.55f },
            Skin = flushed,
            Shirt = Snow,
            Forearms = flushed,
            Cuffs = Snow,
            Gloves = Red,
            Trousers = Soot,
            Shoes = Ink,
            Eyes = Glare(0xFFF2A0),
            Head = Group(
                Brows(Ink, 36, 2.2f), Nose(0xF0504A, 0.07f), Stick(Snarl(0.12f, 0.06f, 4), 0, -0.22f),
                Hair.Dye(Soot, Hair.Nape, Hair.Sideburns,
                    Strand(0.055f, 0.008f, 6,
                        Bend(new(0.02f, -0.14f, 0.33f), new(0.5f, -0.26f, 0.3f), new(0.44f, 0.04f, 0.26f), 5)).BothSides()),
                Hats.Wear(Group(
                    Cylinder(0.335f, 0.09f, 14).At(0, 0.03f, 0).Paint(Red),
                    Cone(0.32f, 0.32f, 16, 0.36f).At(0, 0.2f, 0).Stripes(16, Snow, 0xE0E4F8),
                    Ball(0.2f, 8).At(0, 0.42f, 0.26f).Ring(6).Paint(Snow), Ball(0.26f, 8).At(0, 0.48f, 0).Paint(Snow)), 8, 5)),
            Chest = Neckerchief(Red) + Buttons(Gold, 0.1f).BothSides(),
            Hips = Apron(Linen, 0.34f, 0.24f).At(0, 0, 0.02f) + Belt(Red, 0.05f)
                + Flame(0.15f).Scaled(1, 1, 0.4f).At(0, -0.1f, 0.265f),
            Cape = Fan(3, -58, -22, Flame(0.6f)).At(0.1f, 0.34f, -0.22f).BothSides(),
            Shoulder = Pauldron(0xE8843C, Steel, 0.14f) + Ball(0.035f, 6).At(0.075f, 0.115f, 0).Paint(Ink),
        };
        return new BossLook(Words.HeadChef, figure, Guns.PepperMill(), Cutlery(Soot), 0x3F7CFF);
    }
}
