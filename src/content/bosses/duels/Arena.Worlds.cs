/*
 * Describes each world's boss arena as a seal, a lamp and a banner colour, which Arena.Build then
 * lays out: the seal under the boss and again where the duel is fought, the lamp in two mirrored
 * pairs. In a seal, the rings from Sectors and Band lie at one height, so their radii must meet
 * without overlapping and end at 1, where Rim sits. Inlay lifts its shape 0.003 per layer; one
 * that crosses another of a different colour needs layer 2, or the two would flicker in one plane.
 */
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

internal sealed partial record Arena
{
    /// <summary>A tourney ground between braziers.</summary>
    public static Arena Meadow() => new(
        Group(
            Sectors(0, 0.8f, 12, 0x5C94E8, 0x8CBCF8), Band(0.8f, 1, 0xD8344C), Rim(0.035f, Gold),
            Inlay(FlatStar(4, 0.07f, 0.035f).At(0, 0, 0.89f).Ring(12), Gold), Inlay(FlatStar(8, 0.42f, 0.27f), Linen)),
        Cone(0.3f, 0.9f, 6, 0.13f).Standing().Paint(Leather)
            + Lathe(8, (0.14f, 0.85f), (0.38f, 1.05f), (0.42f, 1.25f)).Paint(Night)
            + Flame(0xFFE45C, Red).At(0, 1.1f, 0),
        Cloth: 0xD8344C);

    /// <summary>A wrestlers' ring of sand and straw rope, round a cherry blossom.</summary>
    public static Arena Japan() => new(
        Group(
            Band(0, 0.78f, 0xF6E2B8), Band(0.78f, 0.84f, 0xE8573F), Band(0.84f, 1, 0xE8CC98), Rim(0.06f, Straw, Straw, Wood),
            Inlay(Disc(1, 10).Scaled(0.2f, 1, 0.31f).At(0, 0, 0.4f).Ring(5), 0xFF9EC4),
            Inlay(FlatStar(5, 0.36f, 0.1f), 0xF0608C, layer: 2)),
        Content.Japan.StoneLantern,
        Cloth: 0x4A3F98);

    /// <summary>A compass rose in a life belt, between torches.</summary>
    public static Arena Beach() => new(
        Group(
            Band(0, 0.82f, 0x2FB8D0), Sectors(0.82f, 1, 24, Linen, 0x2A6CB0),
            Rim(0.06f, Snow, Snow, Snow, 0xFF7A62, 0xFF7A62, 0xFF7A62),
            Inlay(FlatStar(4, 0.62f, 0.24f).Turned(0, 45, 0), Linen), Inlay(FlatStar(4, 0.8f, 0.2f), Gold, layer: 2)),
        Content.Beach.Torch.Scaled(1.3f, 0.75f, 1.3f),
        Cloth: Night);

    /// <summary>A dance floor between loudspeakers.</summary>
    public static Arena City()
    {
        // The cast is needed because a bare number has no Glowing. The dark colour stays unlit, so
        // that the bright rings stand out from it.
        Hue cyan = ((Hue)0x52E8FF).Glowing, pink = ((Hue)0xFF7AD0).Glowing, dark = 0x372E78;
        // Disc and dome are made facing up, so the dome is flattened in y before the turn brings
        // both round to -z, the side the hero comes from. At -0.31 they sit 0.01 in front of the
        // box, whose half depth is 0.3.
        Shape Woofer(float radius, Hue hue) =>
            (Disc(radius).Paint(hue) + Dome(radius * 0.78f, 8).Scaled(1, 0.3f, 1).Paint(Ink)).Turned(-90, 0, 0).At(0, 0, -0.31f);
        // The 24 sectors match the 24 sides of the ring, so pink and dark change at every face.
        // The two large woofers stand 0.66 apart, a little more than their diameter of 0.6, and so
        // do not overlap.
        return new(
            Group(
                Band(0, 0.45f, dark), Band(0.45f, 0.5f, cyan), Band(0.5f, 0.58f, dark), Sectors(0.58f, 0.82f, 24, pink, dark),
                Band(0.82f, 1, dark), Rim(0.03f, cyan)),
            Box(0.75f, 1.9f, 0.6f, 0.06f).Standing().Paint(0x50488C) + Woofer(0.3f, cyan).Row(2, 0, 0.66f, 0).At(0, 0.75f, 0)
                + Woofer(0.17f, pink).At(0, 1.63f, 0),
            Cloth: 0xE0409C);
    }

    /// <summary>A sheriff's star on a woven rug, between burning barrels.</summary>
    public static Arena Western() => new(
        Group(
            Band(0, 0.72f, 0xB8452F), Band(0.72f, 0.78f, Linen), Band(0.78f, 1, 0x2F9890), Rim(0.035f, Straw, Wood),
            Inlay(FlatStar(4, 0.085f, 0.055f).At(0, 0, 0.88f).Ring(16), Linen),
            Inlay(FlatStar(6, 0.6f, 0.34f), Gold), Inlay(Disc(0.065f, 8).At(0, 0, 0.6f).Ring(6), Gold)),
        Structures.Barrel(Leather, Slate).Scaled(0.95f, 1.15f, 0.95f) + Flame(0xFFE45C, Red).At(0, 1.05f, 0),
        Cloth: 0x8C2F3C);

    /// <summary>A pizza between birthday candles.</summary>
    public static Arena Kitchen() => new(
        Group(
            Sectors(0, 0.86f, 8, 0xFFDC6E, 0xFFCF55), Band(0.86f, 1, 0xE8573F), Rim(0.075f, 0xE8A858, 0xE8A858, 0xDC9848),
            Inlay(Disc(0.13f, 10).At(0, 0, 0.64f).Ring(8) + Disc(0.13f, 10).At(0.2f, 0, 0.1f).Ring(3), 0xDC4438),
            Inlay(Disc(1, 6).Scaled(0.04f, 1, 0.09f).Turned(0, 40, 0).At(0.18f, 0, 0.42f).Ring(8), Green, layer: 2)),
        Content.Kitchen.Cupcake(Pink, 0x5B9BE8).Scaled(0.3f).Standing()
            + Many(6, i => Cylinder(0.12f, 0.18f, 8).At(0, 0.6f + i * 0.18f, 0).Paint(i % 2 == 0 ? Snow : Red))
            + Flame(0xFFF4A0, Orange).Scaled(0.55f).At(0, 1.6f, 0),
        Cloth: 0xE8573F);

    /// <summary>A snowflake on a frozen pond, between crystals.</summary>
    public static Arena Winter()
    {
        // Moved out by 0.1 before the turn, the strip of length 0.22 swings about its inner end;
        // its mirror image then completes a V.
        Shape twig = Tile(0.05f, 0.22f).At(0, 0, 0.1f).Turned(0, 52, 0).BothSides();
        // One arm, a spoke from the centre to 0.8 with two pairs of twigs, is finished before Ring
        // repeats it six times. Its overlapping tiles can share a layer because they have one
        // colour. Twelve sectors over 24 sides take two faces each: faces 0 and 1 get the first
        // blue, 2 and 3 the second. Content.Winter is qualified because plain Winter would mean
        // this method.
        return new(
            Group(
                Sectors(0, 0.86f, 12, 0x4C8CE8, 0x5C9CF0), Band(0.86f, 1, 0xA8E4FF), Rim(0.07f, Snow),
                Inlay((Tile(0.07f, 0.8f).At(0, 0, 0.4f) + twig.Row(2, 0, 0, 0.24f).At(0, 0, 0.46f)).Ring(6), Snow.Glowing)),
            Content.Winter.Crystals(0x8CD8FF).Scaled(0.4f).Glow(0.4f),
            Cloth: 0x3C50B8);
    }
}
