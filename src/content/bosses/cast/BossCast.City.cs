/*
 * Builds the looks of two city bosses, a gorilla dressed for the street and a mech. In both, a few
 * named colours tie the figure to its arms, and the finished figure, gun and arms go into one
 * BossLook. The gorilla swings a road sign made here, while the mech gives its arms nothing but
 * colours. Neither method keeps state, and neither depends on the other.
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
    /// The face is built around a muzzle that reaches to about z 0.39, so nostrils and mouth sit
    /// near that depth rather than on the skull. Eyes stays unset, as Shades in Head cover that
    /// place.
    /// </summary>
    private static BossLook Gorilla()
    {
        Hue fur = 0x55507E, hide = 0xC4B4D8, neon = 0xFF4FB8;
        // The crest is one drop repeated at a tilt of 32 - 26 * i degrees, which gives 32, 6, -20,
        // -46 and -72, from the brow to the back of the head. The chain's fan runs from 105 to 255
        // degrees, centred on 180, so the beads hang below the neck instead of standing above it.
        var figure = new Figure
        {
            Physique = Apelike,
            Skin = hide,
            Shirt = 0xFFC82E,
            Sleeves = fur,
            Cuffs = neon,
            Trousers = 0x2F6FE0,
            Shoes = Snow,
            Soles = neon,
            Skull = Skull.Paint(fur) + Ellipsoid(0.25f, 0.17f, 0.19f, 12).At(0, -0.17f, 0.2f).Paint(hide),
            Head = Group(
                Shades(neon, Ink), Capsule(0.055f, 0.52f, 8).Turned(0, 0, 90).At(0, 0.11f, 0.29f).Paint(fur.Darker(0.2f)),
                Lens(0.024f, 0.016f, 0.012f).At(0.04f, -0.11f, 0.37f).BothSides().Paint(Ink),
                Snarl(0.16f, 0.055f, 5).Turned(14, 0, 0).At(0, -0.215f, 0.355f),
                Many(5, i => Drop(new(0, 0.2f, 0), new(0, 0.74f, 0), 0.085f, 0.11f, neon, Gold).Turned(32 - 26 * i, 0, 0)),
                (Puck(0.17f, 0.15f, 10).Paint(Aqua) + Puck(0.11f, 0.2f, 8).Paint(Ink)).Turned(0, 0, 90).At(0.4f, 0, 0)
                    .BothSides()),
            Chest = Group(
                Bib(hide), Fan(9, 105, 255, Ball(0.028f, 6).At(0, 0.15f, 0)).Turned(-28, 0, 0).At(0, 0.45f, 0.16f).Paint(Gold),
                Sparkle(5, 0.085f, 0.03f).At(0, 0.25f, 0.24f).Paint(Gold)),
            Hips = Belt(Ink, Steel),
            Cape = Group(
                Pillow(0.24f, 0.3f, 0.14f, 0.025f).Paint(Soot), Lens(0.09f, 0.09f, 0.015f).At(0, 0.03f, 0.07f).Paint(Aqua).Glow(),
                Lens(0.055f, 0.055f, 0.03f).At(0, 0.03f, 0.075f).Paint(Ink)).Turned(0, 0, -12).At(0.36f, 0.62f, -0.2f)
                    .BothSides(),
            Shoulder = Pauldron(Soot, 0xFFC82E, 0.105f) + Spikes(Steel, 0.07f),
        };
        // The turn by 22.5 degrees is half of an octagon's 45 degree step and brings a flat edge
        // to the top. It has to come before the turn by 90 that stands the plate up, or it would
        // swing the sign about the haft. The red plate is thicker than the white one, 0.1 against
        // 0.06, and the bar thicker still, so each stands 0.02 and 0.01 proud and can be seen from
        // front and back.
        Shape sign = Group(
            Haft(Steel, Slate),
            Cylinder(0.35f, 0.06f, 8).Flat().Turned(0, 22.5f, 0).Turned(90, 0, 0).At(0, 0.86f, 0).Paint(Snow),
            Cylinder(0.3f, 0.1f, 8).Flat().Turned(0, 22.5f, 0).Turned(90, 0, 0).At(0, 0.86f, 0).Paint(Red),
            Box(0.4f, 0.11f, 0.12f).At(0, 0.86f, 0).Paint(Snow));
        // The Heart of 0.84 lies close to the plate's centre at 0.86.
        var arms = new BossArms(Steel, Gold, neon) { Hammer = new(sign, 0.84f) };
        return new BossLook(Words.Gorilla, figure, Guns.TrafficCone(), arms, 0x9CFF4A);
    }

    /// <summary>
    /// Builds a body of boxes with dark panels and lights laid on it. The layers differ slightly in
    /// depth so that their faces do not coincide: the shoulder's light strip is 0.225 deep on a
    /// block of 0.22.
    /// </summary>
    private static BossLook Mech()
    {
        // The lamp colour is used for mouth, chest ring, cannon tips and shoulders, and again for
        // the arms and the look itself, so one edit changes them together.
        Hue hull = 0xE4EAF8, hazard = 0xFFB81F, lamp = 0x4FF4FF;
        // The beacons on the head are written out twice because one is red and the other blue,
        // which BothSides could not give. The three chest lights sit at x 0.078 * (i - 1), that is
        // -0.078, 0 and 0.078, and take their colour from a list by the same index, so a higher
        // count needs a longer list or the index runs past its end.
        var figure = new Figure
        {
            Physique = Hulking with { Legs = 1.2f, Brawn = 1.7f },
            Shirt = Slate,
            Sleeves = Soot,
            Gloves = Soot,
            Trousers = Soot,
            Shoes = hazard,
            Soles = Ink,
            Skull = Box(0.76f, 0.58f, 0.6f, 0.09f).Paint(hull) + Box(0.62f, 0.42f, 0.06f, 0.025f).At(0, 0, 0.29f).Paint(Ink),
            Eyes = Slit.Scaled(1.2f, 1.3f, 1).At(0.15f, 0.05f, 0.31f).BothSides().Paint(0xFF3A5A).Glow(),
            Head = Group(
                Box(0.04f, 0.08f, 0.02f).Row(6, 0.062f, 0, 0).At(0, -0.115f, 0.32f).Paint(lamp).Glow(),
                Puck(0.15f, 0.12f, 8).Turned(0, 0, 90).At(0.41f, 0, 0).BothSides().Paint(hazard),
                Taper(0.08f, 0.16f, 0.03f, 0.04f, 0.55f).Turned(0, 0, -14).At(0.5f, 0.32f, 0).BothSides().Paint(hull),
                Box(0.56f, 0.05f, 0.2f).At(0, 0.3f, 0.1f).Paint(Soot),
                Dome(0.13f, 8).Scaled(1, 1.3f, 0.8f).At(0.14f, 0.32f, 0.1f).Paint(Red).Glow(),
                Dome(0.13f, 8).Scaled(1, 1.3f, 0.8f).At(-0.14f, 0.32f, 0.1f).Paint(Blue).Glow()),
            Chest = Group(
                Taper(0.36f, 0.36f, 0.5f, 0.42f, 0.27f, 0.04f).At(0, 0.32f, 0.01f).Paint(hull),
                Pillow(0.26f, 0.11f, 0.06f, 0.02f).At(0, 0.33f, 0.21f).Paint(Ink),
                Many(3, i => Lens(0.033f, 0.04f, 0.02f).At(0.078f * (i - 1), 0.33f, 0.24f).Paint(((Hue[])[Green, Gold, Red])[i]))
                    .Glow(),
                Hoop(lamp, 0.16f, 0.02f).Glow()),
            Hips = Belt(hazard, 0.07f).Stripes(12, hazard, Ink) + Apron(hull, 0.16f, 0.17f),
            Cape = (Cylinder(0.06f, 0.5f, 8).Paint(Iron)
                + Drop(new(0, 0.23f, 0), new(0, 0.46f, 0), 0.055f, 0.055f, Snow, lamp).Glow())
                .Turned(0, 0, -24).At(0.33f, 0.55f, -0.22f).BothSides(),
            Shoulder = (Box(0.22f, 0.16f, 0.22f, 0.035f).Paint(hazard) + Box(0.13f, 0.03f, 0.225f).Paint(lamp).Glow())
                .Turned(0, 0, -14).At(0.03f, 0.02f, 0),
            Forearm = Box(0.15f, 0.14f, 0.15f, 0.025f).At(0, -0.08f, 0).Paint(hull),
            Shin = Taper(0.2f, 0.2f, 0.15f, 0.17f, 0.17f, 0.025f).At(0, -0.07f, 0).Paint(hull),
        };
        return new BossLook(Words.Mech, figure, Guns.DrumGun(), new BossArms(lamp.Glowing, hazard, 0xFF3A8A), lamp);
    }
}
