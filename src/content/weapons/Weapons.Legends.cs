using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.SwordParts;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

// Each legend's look tells of its skill: a crossing stroke, a thrown star, and more coins.
internal static partial class Weapons
{
    private static Shape CrossBlades()
    {
        static Shape Half(Hue flat, Hue edge) => Group(
            Blade(flat, flat.Lighter(0.55f), edge, (-0.06f, -0.2f), (0.07f, -0.2f), (0.075f, 0.2f), (0.13f, 0.3f),
                (0.1f, 0.62f), (-0.07f, 0.95f), (-0.075f, 0.3f)).Glow(0.6f),
            Drop(new(0, -0.08f, 0), new(-0.02f, -0.44f, 0), 0.07f, 0.045f).Paint(Gold)).Turned(0, 0, -23).At(0, 0.42f, 0.02f);
        return Group(
            Grip(Violet, Gold), Shaft(Gold, 0.4f, 0.03f), Half(0xFF2F55, 0xFFD9DE), Half(0x1F8BFF, 0xD1F2FF).Turned(0, 180, 0),
            Sparkle(4, 0.26f, 0.07f).At(0, 0.42f, 0).Paint(Gold), Inset(0xC95CFF, 0.42f, 0.085f),
            Ferrule(Gold, GuardHeight, 0.07f),
            Sparkle(4, 0.12f, 0.02f).Turned(0, 0, 45).At(0, 1.08f, 0).Paint(0xFFF27A).Glow());
    }

    private static Shape StarBlade()
    {
        static Shape Shuriken(float size) => Group(
            Around(4, Blade(0x3A2A8C, 0x7B4BE0, 0x7FF7FF, (-0.1f, 0.02f), (0.11f, 0.06f),
                (0.15f, 0.26f), (-0.03f, 0.5f), (-0.02f, 0.26f)).Glow(0.6f)),
            Torus(0.125f, 0.045f, 12).Turned(90, 0, 0).Paint(Gold), Inset(Aqua, 0, 0.1f).Scaled(1, 1, 0.7f)).Scaled(size);
        return Group(
            Grip(0x3A2A8C, Gold), Shaft(Gold, 0.7f, 0.034f), Guard(Gold, 0.15f, -0.05f),
            Inset(Aqua, GuardHeight), Shuriken(1).Turned(0, 0, 40).At(0, 0.82f, 0),
            Tube(0.012f, 4, Bend(new(0, -0.2f, 0), new(0.06f, -0.32f, 0), new(0.18f, -0.28f, 0), 3)).Paint(Red),
            Shuriken(0.26f).At(0.22f, -0.27f, 0));
    }

    private static Shape CoinBlade()
    {
        static Shape Coin(float radius) => Group(
            Cylinder(1, 0.5f, 14, 0.1f).Paint(0xFFB01F), Cylinder(0.76f, 0.56f, 14).Paint(0xFFE566),
            Extrude(0.64f, 0, Star(5, 0.55f, 0.26f)).Turned(-90, 0, 0).Paint(0xF29A1F)).Glow(0.5f).Turned(90, 0, 0)
                .Scaled(radius);
        return Group(
            Grip(Red, Gold), Blade(0xFFB01F, 0xFFE566, 0xFFF7C2,
                Symmetric((0.1f, 0.15f), (0.13f, 0.6f), (0.21f, 0.98f), (0, 1.32f))).Glow(0.5f),
            Guard(Gold, 0.3f, -0.02f), Hats.Crown(0.15f, Red).At(0, 0.13f, 0),
            BothFaces(Jewel(0.06f, Red).Row(2, 0.6f, 0, 0).At(0, 0.13f, 0.02f)),
            Coin(0.15f).At(0, 0.96f, 0), Inset(0x2FD97A, 0.7f, 0.07f).Scaled(1, 1, 0.6f),
            Inset(Red, 0.52f, 0.06f).Scaled(1, 1, 0.6f),
            Coin(0.075f).Turned(0, 25, 20).At(0.3f, 0.62f, 0), Coin(0.065f).Turned(0, -30, 0).At(-0.28f, 0.5f, 0),
            Coin(0.06f).Turned(0, -20, 40).At(-0.28f, 1.16f, 0));
    }
}
