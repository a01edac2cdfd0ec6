/*
 * Assembles the looks of the winter world's two bosses. BossCast.Of reaches Yeti and FrostQueen
 * through the delegates at index 12 and 13 of Cast: world 6 gives 6 * 2, plus 1 when the type is
 * Boss. Each call builds a new Figure and puts it into a BossLook with a name, a gun and arms from
 * Frozen. Crystal supplies the ice for both bosses' weapons, and for the queen's crown, skirt,
 * back and shoulders.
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
    /// Cast holds delegates, not finished looks, so this colour is set before a look reads it, in
    /// whatever order the static fields are initialised.
    /// </summary>
    private static readonly Hue Ice = 0x6CD8FF;

    /// <summary>
    /// Grows up from y = 0, so that a turn pivots it on its foot. With length 1 and radius 0.1 it
    /// measures 0.06 at the foot, swells to 0.1 at height 0.62 and closes to a point at 1.
    /// </summary>
    private static Shape Crystal(float length, float radius) =>
        Lathe(5, (radius * 0.6f, 0), (radius, length * 0.62f), (0, length)).Flat().Gradient(0x3F8CF0, 0xC8F6FF).Glow(0.35f);

    /// <summary>
    /// Only the ice is squeezed to 0.7 of its depth, as a blade; the hilt is added outside that
    /// bracket and keeps its thickness.
    /// </summary>
    private static BossArms Frozen(Hue trim, Hue accent) => new(Ice, trim, accent)
    {
        Sword = new(BossArms.Hilt(trim, accent)
            + (Crystal(1.14f, 0.17f) + Fan(2, -48, 48, Crystal(0.42f, 0.075f))).Scaled(1, 1, 0.7f).At(0, 0.1f, 0)),
        Twin = new(BossArms.Hilt(trim, accent)
            + (Crystal(1.08f, 0.14f) + Fan(4, -80, 80, Crystal(0.28f, 0.06f))).Scaled(1, 1, 0.7f).At(0, 0.12f, 0)),
    };

    private static BossLook Yeti()
    {
        Hue fur = 0xF4F8FF, shade = 0xB8CCF4, hide = 0x4A7CE0;
        // The copy made by "with" raises the head from 0.9 to 1 and leaves the shared Apelike as
        // it is for other bosses.
        var figure = new Figure
        {
            Physique = Apelike with { Head = 1 },
            Skin = hide,
            Shirt = fur,
            Trousers = shade,
            Shins = fur,
            Shoes = hide,
            Skull = Skull.Paint(hide),
            Eyes = Glare(0xFFE45C),
            Head = Group(
                Brows(fur, 30, 2.2f), Nose(Ink, 0.035f), Stick(Snarl(0.2f, 0.085f, 5), 0, -0.19f, 0.005f),
                Hair.Dye(fur, Hair.Cap, Hair.Fringe(5, 0, 0.17f)), Mane(11, 0.56f, 0.13f, shade, fur).At(0, 0, 0.02f),
                Strand(0.1f, 0, 8, Bend(new(0.22f, 0.26f, 0.1f), new(0.78f, 0.5f, 0.1f), new(0.6f, -0.08f, 0.3f), 6))
                    .Gradient(Straw, Leather).BothSides()),
            Chest = Bib(hide.Lighter(0.25f)) + Neckerchief(Red).At(0, -0.02f, 0.02f),
            Hips = Drop(new(0, 0.14f, 0.17f), new(0, -0.1f, 0.26f), 0.075f, 0.04f, fur, shade).Ring(10),
            Cape = ScarfEnds(Red, 0.5f),
            Shoulder = Fan(4, -120, -10, Drop(Vector3.Zero, new(0, 0.2f, 0), 0.06f, 0.07f, shade, fur)),
            Forearm = Drop(new(0, -0.02f, 0.04f), new(0, -0.19f, 0.1f), 0.045f, 0.03f, fur, shade).Ring(6),
            Foot = Cone(0.022f, 0.06f, 4).Turned(90, 0, 0).Row(3, 0.05f, 0, 0).At(0, -0.06f, 0.2f).Paint(Linen),
        };
        return new BossLook(Words.Yeti, figure, Guns.CandyCannon(), Frozen(Linen, Red), 0x3FC8FF);
    }

    private static BossLook FrostQueen()
    {
        Hue skin = 0x9CC8FF, gown = 0x4A3CC0;
        // The crown's shards are lifted before they are turned, so they fan out round the head's
        // origin instead of each tilting on its own foot. For i = 0 to 6 the angles run from -51
        // to 51 degrees, and the lengths are 0.31, 0.38, 0.45, 0.52 and back down, tallest in the
        // middle.
        var figure = new Figure
        {
            Physique = Towering with { Head = 1 },
            Skin = skin,
            Shirt = gown,
            Forearms = Ice,
            Gloves = Ice,
            Cuffs = Snow,
            Trousers = gown,
            Shoes = Ice,
            Skull = Skull.Paint(skin) + Nose(skin.Darker(0.1f), 0.024f),
            Eyes = Lashes(0xE83AC8),
            Head = Group(
                Brows(gown, 36, 1.4f), Sneer(), Fangs(0.06f, 0.06f),
                Hair.Dye(0xF0F0FF, Hair.Cap, Hair.Bob(), Drop(new(0, 0.34f, 0.2f), new(0, 0.1f, 0.345f), 0.13f, 0.05f)),
                Many(7, i => Crystal(0.52f - 0.07f * Math.Abs(i - 3), 0.07f).At(0, 0.25f, 0.1f).Turned(0, 0, 17 * (i - 3))),
                Jewel(0.07f, 0xE83AC8).At(0, 0.3f, 0.28f)),
            Chest = Collar(Snow, 0.25f) + Pin(Sparkle(6, 0.1f, 0.025f), 0, 0.27f).Paint(Ice).Glow(0.5f),
            Hips = Group(
                Skirt(gown, Snow, 0.52f, 0.46f), Belt(Ice, 0.05f),
                Crystal(0.42f, 0.075f).Scaled(1, 1, 0.5f).Turned(152, 0, 0).At(0, 0.1f, 0.215f).Ring(8).Scaled(1, 1, 0.9f)),
            Cape = Cloak(0x8A5CF0, 0.85f).Scaled(1.6f, 1, 1)
                + Fan(4, -84, -38, Crystal(0.72f, 0.085f)).Scaled(1, 1, 0.5f).At(0.05f, 0.42f, -0.24f).BothSides(),
            Shoulder = Ball(0.11f, 8).Paint(Snow) + Fan(2, -55, -20, Crystal(0.26f, 0.045f)),
        };
        // The accent repeats the magenta of the eyes and the jewel, which is written out in each
        // place, so a new colour must go into all three.
        return new BossLook(Words.FrostQueen, figure, Guns.Cracker(), Frozen(Snow, 0xE83AC8), 0xFF8AE0);
    }
}
