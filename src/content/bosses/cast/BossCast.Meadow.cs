using static Hairsplit.Content.Clothes;
using static Hairsplit.Content.Faces;
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

internal static partial class BossCast
{
    private static readonly Physique Hulking = new(Girth: 1.55f, Trunk: 1.3f, Legs: 1.05f, Arms: 1.3f, Brawn: 1.55f, Head: 0.88f);

    private static BossLook BlackKnight()
    {
        Hue plate = 0x565C94, dark = 0x3A3A68;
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
            Eyes = Pair(side => Extrude(0.05f, 0, (-0.085f, -0.04f), (0.06f, -0.04f), (0.1f, 0.055f), (-0.085f, 0)).Scaled(side, 1, 1)
                .At(0, 0, 0.02f)).Paint(0xFFE45C).Glow(),
            Head = Group(
                Dome(1, 14).Scaled(0.4f, 0.34f, 0.385f).Turned(-6, 0, 0).At(0, 0.05f, 0).Gradient(plate, plate.Lighter(0.25f)),
                Lathe(8, (0.26f, -0.34f), (0.39f, -0.24f), (0.42f, -0.11f)).Turned(0, 22.5f, 0).Flat().Paint(plate.Lighter(0.12f)),
                Box(0.028f, 0.1f, 0.05f).Row(4, 0.07f, 0, 0).Turned(12, 0, 0).At(0, -0.18f, 0.36f).Paint(Ink),
                Drop(new(0, 0.05f, 0.39f), new(0.42f, 0.2f, 0.2f), 0.05f).BothSides().Paint(Gold),
                Jewel(0.07f, Red).At(0, 0.13f, 0.39f),
                Hats.Horns(Linen, 0.66f, 0.64f)),
            Plume = Fan(3, -22, 22, Drop(Vector3.Zero, new(0, 0.42f, -0.12f), 0.09f, 0.07f, Red.Darker(0.15f), Red.Lighter(0.15f)))
                .At(0, 0.32f, 0),
            Chest = Group(
                Bib(plate.Lighter(0.2f)), Collar(Gold, 0.2f),
                Sparkle(4, 0.11f, 0.03f).At(0, 0.26f, 0.22f).Paint(Gold), Jewel(0.04f, Red).At(0, 0.26f, 0.245f)),
            Hips = Skirt(dark, Gold, 0.17f) + Apron(Red, 0.2f, 0.26f).At(0, 0, 0.03f) + Belt(Leather, Gold),
            Cape = Cloak(0xD02440, 0.74f).Scaled(1.35f, 1, 1),
            Shoulder = Pauldron(plate, Gold, 0.14f) + Cone(0.045f, 0.15f, 6).At(0, 0.18f, 0).Turned(0, 0, -32).Paint(Linen),
            Shin = Ball(0.062f, 8).At(0, 0, 0.06f).Paint(Gold),
        };
        return new BossLook(Words.BlackKnight, figure, Guns.Blunderbuss(), new BossArms(Steel, Gold, Red), Inside: 0xFF9A2E);
    }
}
