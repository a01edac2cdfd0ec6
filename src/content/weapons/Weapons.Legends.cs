/*
 * Models three ornate glowing blades from the shared grips, guards and blade outlines. Each method
 * first makes the piece that it repeats, such as a half, a star's point or a coin, around its own
 * origin, and then turns, scales and places copies in one group. Pieces that cross or overlap
 * differ in depth or tilt so that they stay distinct.
 */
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
        // The origin is where the blades cross, so the lean comes before the lift to 0.54. The
        // second half is turned 180 about y, which reverses its lean and takes it from z = 0.02 to
        // -0.02, behind the first.
        static Shape Half(Hue flat, Hue edge) => Group(
            Blade(
                flat.Darker(0.25f), flat.Lighter(0.15f), edge, (-0.07f, -0.3f), (0.08f, -0.3f), (0.09f, 0.12f), (0.2f, 0.2f),
                (0.13f, 0.3f), (0.16f, 0.52f), (-0.04f, 0.86f), (-0.12f, 0.5f)).Glow(0.7f),
            Box(0.045f, 0.045f, 0.07f).Turned(0, 0, 45).Row(3, 0, 0.12f, 0).At(0.015f, 0.42f, 0).Paint(edge).Glow(),
            Drop(new(0, -0.16f, 0), new(0, -0.52f, 0), 0.095f, 0.05f).Paint(Gold)).Turned(0, 0, -29).At(0, 0.54f, 0.02f);
        return Group(
            Grip(Violet, Gold), Shaft(Gold, 0.5f, 0.034f), Ferrule(Gold, GuardHeight, 0.07f),
            Half(0xFF2F55, 0xFFE0C2), Half(0x1F7BFF, 0xC2F7FF).Turned(0, 180, 0),
            Sparkle(4, 0.28f, 0.09f).At(0, 0.54f, 0).Paint(Gold).Glow(0.4f), Inset(0xC95CFF, 0.54f, 0.1f),
            Sparkle(4, 0.14f, 0.02f).At(0, 1.14f, 0).Paint(0xFFF27A).Glow());
    }

    private static Shape StarBlade()
    {
        Hue night = 0x3A2A8C, starlight = 0x7FF7FF;
        // A lopsided outline, so that five of them look like a pinwheel. Each is tilted by 6
        // degrees before fanning, so neighbours don't lie in one plane where their roots overlap.
        Shape point = Blade(night, Violet, starlight, (-0.1f, 0.02f), (0.12f, 0.06f),
            (0.17f, 0.25f), (-0.03f, 0.48f), (-0.03f, 0.26f));
        Shape spark = Sparkle(4, 0.11f, 0.02f).Turned(0, 0, 25).Paint(starlight).Glow();
        return Group(
            Grip(night, Gold), Guard(Gold, 0.24f, 0.1f), Inset(Aqua, GuardHeight, 0.065f),
            Blade(night, Violet, starlight, Symmetric((0.12f, 0.15f), (0.15f, 0.38f), (0, 0.8f))).Glow(0.6f).Scaled(1, 1, 0.8f),
            Group(
                point.Turned(0, 6, 0).Fanned(5).Glow(0.6f),
                Drop(Vector3.Zero, new(0, 0.3f, 0), 0.06f, 0.06f).Fanned(5).Paint(Gold),
                Torus(0.125f, 0.05f).Turned(90, 0, 0).Paint(Gold), Inset(Aqua, 0, 0.105f)).At(0, 0.86f, 0),
            spark.At(0.36f, 0.42f, 0), spark.Scaled(0.7f).At(-0.4f, 1.24f, 0));
    }

    private static Shape CoinBlade()
    {
        // Modelled at radius 1 and scaled last, so thickness follows size. The layers are 0.5,
        // 0.56 and 0.64 thick, and each shows through the one before on both faces.
        static Shape Coin(float radius) => Group(
            Cylinder(1, 0.5f, 14, 0.1f).Paint(0xFFB01F), Cylinder(0.76f, 0.56f, 14).Paint(0xFFE566),
            Extrude(0.64f, 0, Star(5, 0.55f, 0.26f)).Turned(-90, 0, 0).Paint(0xF29A1F)).Glow(0.5f).Turned(90, 0, 0)
                .Scaled(radius);
        // The jewels, 0.6 apart, land on the guard's knobs at x = 0.3 either side and y = 0.15 -
        // 0.02 = 0.13. The large coin is 0.075 thick at its rim, so it stands out from the 0.06
        // blade.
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
