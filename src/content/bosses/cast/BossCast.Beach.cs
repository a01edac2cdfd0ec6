/*
 * Builds the looks of two sea bosses, a crab and a kraken, out of small painted shapes. A look
 * starts from its main colours, fills a figure whose members hold the shapes for parts of the
 * body, adds arms, and ends in a BossLook that joins them with a name, a gun and one more colour.
 * Nothing is kept between calls, so a call builds its shapes anew. Both bosses carry the same
 * anchor, so a change to it shows on the two of them.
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
    /// A read of this property builds a new weapon. The flukes are centred on x 0.29 because the
    /// bent arms end at x 0.3, so the two have to move together. Arm and fluke are written for one
    /// side, and BothSides supplies the other.
    /// </summary>
    private static BossArms.Weapon Anchor => new(Group(
        Haft(Slate, Gold),
        Cylinder(0.065f, 0.7f, 8).At(0, 0.75f, 0).Paint(Iron),
        Capsule(0.05f, 0.44f, 8).Turned(0, 0, 90).At(0, 0.36f, 0).Paint(Brass),
        Strand(0.085f, 0.05f, 6, Bend(new(0, 1.12f, 0), new(0.29f, 1.08f, 0), new(0.3f, 0.82f, 0), 4)).BothSides().Paint(Iron),
        Extrude(0.1f, 0.03f, (0.19f, 0.88f), (0.29f, 0.64f), (0.39f, 0.88f)).BothSides().Paint(Steel),
        Cone(0.09f, 0.14f, 6).At(0, 1.22f, 0).Paint(Steel)), Heart: 0.8f);

    /// <summary>
    /// Gives skin, shirt and shins one colour, so that body and clothes read as a single carapace.
    /// Eyes stays unset, because this boss wears its eyes on stalks that are part of Head.
    /// </summary>
    private static BossLook Crab()
    {
        // The shoes, eyelids and cape take shades worked out from shell, so a new shell colour
        // carries over to them without further edits.
        Hue shell = 0xFF5A36, belly = 0xFFE2B8;
        // The stalks end at (0.17, 0.27, 0.19), just short of the eyeballs' centre at (0.17, 0.3,
        // 0.2), so the joint is hidden inside the ball. Move one and the other has to follow,
        // along with the pupil and the lid.
        var figure = new Figure
        {
            Physique = Rotund with { Head = 1.05f, Brawn = 1.4f },
            Skin = shell,
            Shirt = shell,
            Trousers = 0x22B8C8,
            Shins = shell,
            Shoes = shell.Darker(0.15f),
            Skull = Ellipsoid(0.52f, 0.27f, 0.34f, 16).At(0, -0.07f, 0).Gradient(shell.Lighter(0.25f), shell.Darker(0.08f)),
            Head = Group(
                Group(
                    Ball(0.115f, 10).At(0.17f, 0.3f, 0.2f).Paint(Snow).Glow(0.5f),
                    Lens(0.042f, 0.052f, 0.02f).At(0.15f, 0.28f, 0.305f).Paint(Ink),
                    Dome(0.127f, 10).Turned(4, 0, 24).At(0.17f, 0.325f, 0.2f).Paint(shell.Darker(0.2f))).BothSides(),
                Rod(new(0.13f, 0.05f, 0.15f), new(0.17f, 0.27f, 0.19f), 0.05f).BothSides().Paint(shell),
                Snarl(0.22f, 0.085f, 6).Turned(8, 0, 0).At(0, -0.09f, 0.315f),
                Fan(4, -105, -52, Cone(0.075f, 0.22f, 5).At(0, 0.54f, 0)).Scaled(1, 0.7f, 1).At(0, -0.07f, 0).BothSides()
                    .Paint(shell.Darker(0.1f)),
                Hats.Crown(0.19f, Aqua).Scaled(1, 1.7f, 1).At(0, 0.2f, -0.08f),
                Sparkle(5, 0.1f, 0.03f).Turned(-10, 35, 15).At(0.33f, 0.02f, 0.25f).Paint(Gold)),
            Chest = Bib(belly) + Box(0.24f, 0.012f, 0.05f).Row(3, 0, 0.075f, 0).At(0, 0.24f, 0.2f).Paint(Tan),
            Hips = Puck(0.29f, 0.15f, 16).At(0, 0.06f, 0).Stripes(8, Snow, Blue),
            Cape = Fan(3, -28, 22, Strand(0.04f, 0, 6, new(0.1f, 0, 0), new(0.38f, 0.14f, 0), new(0.52f, -0.04f, 0)))
                .At(0, 0.28f, -0.17f)
                .BothSides().Paint(shell.Darker(0.15f)),
            Shoulder = Pauldron(shell.Darker(0.1f), belly) + Spikes(belly, 0.11f),
            Forearm = Group(
                Ellipsoid(0.115f, 0.12f, 0.11f, 10).At(0, -0.1f, 0).Paint(shell),
                Drop(new(0.06f, -0.12f, 0), new(0.09f, -0.42f, 0), 0.075f, 0.07f, shell, belly),
                Drop(new(-0.06f, -0.12f, 0), new(-0.1f, -0.35f, 0), 0.055f, 0.05f, shell, belly)),
        };
        // The third colour repeats the literal of the trousers, so both must change to stay
        // matched.
        var arms = new BossArms(0xFFE9F0, Gold, 0x22B8C8) { Hammer = Anchor };
        return new BossLook(Words.Crab, figure, Guns.WaterPistol(), arms, 0xFFB49A);
    }

    /// <summary>
    /// Draws a single eye, for side -1, and lets Head add the patch. The hat's front is two domes:
    /// the dark one is smaller but sits further forward, so the gold one behind shows as a rim.
    /// </summary>
    private static BossLook Kraken()
    {
        Hue hide = 0xA55CE8, coat = 0x1F4FA0;
        // Bends a strand through three points that depend on x, the distance from the middle of
        // the face. The root moves back with the square of x to follow the round head: at 0.06 its
        // z is about 0.255, at 0.29 about 0.151. Curl only pushes the tip sideways, so the
        // outermost tentacle ends at x 0.59.
        Shape Tentacle(float x, float curl) => Strand(
                0.075f, 0.015f, 6, Bend(new(x, -0.13f, 0.26f - x * x * 1.3f), new(x * 1.1f, -0.72f, 0.46f),
                    new(x + curl, -0.5f + x * 0.5f, 0.42f), 5))
            .Gradient(Pink, hide);

        // The Skull on the right of its assignment is not the member being set, since an object
        // initializer cannot read the object it fills.
        var figure = new Figure
        {
            Physique = Hulking with { Head = 0.95f },
            Skin = hide,
            Shirt = coat,
            Cuffs = Gold,
            Trousers = Linen,
            Shins = Soot,
            BootTops = Leather,
            Shoes = Soot,
            Skull = Skull.Paint(hide),
            Eyes = AtEye(Eye(Gold, -1).Scaled(1.15f), -1),
            Head = Group(
                Patch(), Brows(hide.Darker(0.5f), 28, 1.6f),
                (Tentacle(0.06f, 0.1f) + Tentacle(0.18f, 0.2f) + Tentacle(0.29f, 0.3f)).BothSides(),
                Hats.Wear(Group(
                    Hats.Bowl(Soot, Red),
                    Dome(1, 14).Scaled(0.7f, 0.48f, 0.13f).At(0, 0.02f, 0.24f).Paint(Gold),
                    Dome(1, 14).Scaled(0.64f, 0.42f, 0.15f).At(0, 0.03f, 0.27f).Paint(Soot),
                    Capsule(0.022f, 0.36f, 6).Turned(0, 0, 60).At(0, 0.17f, 0.4f).BothSides().Paint(Linen),
                    Ellipsoid(0.085f, 0.09f, 0.05f, 8).At(0, 0.21f, 0.41f).Paint(Snow),
                    Lens(0.022f, 0.026f, 0.012f).At(0.034f, 0.21f, 0.452f).BothSides().Paint(Ink)), 8, 5)),
            Plume = Fan(3, 10, 50, Drop(Vector3.Zero, new(0, 0.5f, 0), 0.08f, 0.03f, Red, Orange)).At(-0.2f, 0.42f, 0),
            Chest = Lapels(Gold, Linen) + Buttons(Gold, 0.14f).BothSides(),
            Hips = Skirt(coat, Gold, 0.27f, 0.31f) + Belt(Red, Gold),
            Cape = Strand(0.075f, 0.012f, 6,
                Bend(new(0.08f, 0.2f, -0.18f), new(0.72f, 0.15f, -0.25f), new(0.46f, 0.78f, -0.2f), 6))
                .Gradient(hide, Pink).BothSides(),
            Shoulder = (Puck(0.125f, 0.05f, 10) + Drop(new(0.105f, 0, 0), new(0.125f, -0.1f, 0), 0.02f).Ring(9))
                .At(0.02f, 0.06f, 0).Paint(Gold),
        };
        // The saw's teeth step inwards by 0.005 for each 0.11 of height, so that the row follows
        // the blade as it narrows. Reshaping the blade means working out that step again.
        Shape sawfish = Group(
            Ellipsoid(0.17f, 0.34f, 0.12f, 10).At(0, 0.22f, 0).Gradient(Blue, Aqua),
            Drop(new(0, 0, 0), new(0.22f, -0.3f, 0), 0.07f, 0.025f).BothSides().Paint(Blue),
            Drop(new(0.1f, 0.32f, 0), new(0.34f, 0.12f, 0), 0.07f, 0.025f).BothSides().Paint(Blue),
            (Lens(0.04f, 0.04f, 0.02f).Paint(Snow) + Lens(0.02f, 0.02f, 0.015f).At(0, 0, 0.012f).Paint(Ink))
                .At(0.055f, 0.4f, 0.09f).BothSides(),
            Taper(0.17f, 0.07f, 0.1f, 0.05f, 0.76f, 0.015f).At(0, 0.85f, 0).Paint(0xBFEAF5),
            Cone(0.035f, 0.14f, 4).Turned(0, 0, -90).Row(6, -0.005f, 0.11f, 0).At(0.125f, 0.88f, 0).BothSides().Paint(Linen));
        // The anchor brings a Heart of 0.8, while the sawfish leaves that value to its default.
        var arms = new BossArms(Steel, Gold, Red) { Hammer = Anchor, Chainsaw = new(sawfish) };
        return new BossLook(Words.Kraken, figure, Guns.ShipCannon(), arms, 0x4FF0D0);
    }
}
