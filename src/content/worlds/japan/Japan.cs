/*
 * Builds three sceneries in the same way: a seeded dice and a light come first, then a palette of
 * shapes, then a few plots, and last the rows that Scenery repeats along the lane. The local
 * functions Behind and Pond draw from the dice at each call, so plots that share them still get
 * different backgrounds. A plot named several times in the rows is one object with one mesh. Left
 * is mirrored when the scenery is built, so side plots are laid out for positive x only.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

/// <summary>Gates, lanterns and cherry trees, in blossom pink and vermilion.</summary>
internal static partial class Japan
{
    /// <summary>The approach to a shrine, with the cherries in full bloom.</summary>
    public static Scenery ShrinePath()
    {
        // Plots and litter take their random numbers from this one sequence, the plots first, so
        // adding, removing or reordering a draw rearranges what is drawn after it.
        var dice = new Dice(11);
        Atmosphere air = Sky.Light(0x58B4F8, 0xFFE9F0, 0xFFF4EA, 0xD4C0F0, 0xD8BCC4, new(-0.4f, 0.85f, -0.6f));
        Hue moss = 0x84CA70, light = 0xB4E494;
        Shape edge = StoneLantern.Along(4.55f, 3), azalea = Bush(0xFF8FB8, 0xFFD0E0);
        Shape steppingStone = Post(0.42f, 0.06f, 0xA8A4BC, 7).Topped(0xC4C0D4).Scaled(1.2f, 1, 0.9f);
        Shape clover = Bloom(0xFFFFFF, 0xFFE070).Scaled(0.12f).Turned(90, 0, 0).Raised(0.03f);
        // Marks puts the patch at about -0.005, above the land at Level (-0.02) and still below y
        // = 0.
        Shape mossPatch = Disc(0.5f, 7).Scaled(1.4f, 1, 1).Paint(0x6CB85C).Raised(Marks);
        // Scatter gives each half of the plot one tree between x = 12 and 16; the knoll, of radius
        // 11 round x = 28, starts at 17 and closes the view behind them.
        Shape Behind() => dice.Scatter(2, 12, 16, BackCherry.Scaled(1.5f)) + Knoll(11, 5, moss, 0xFFD0E0).Put(28, 10);

        Plot blossom = new(
            edge, Cherry.Put(7, 5, 1.05f), Cherry.Put(7.5f, 14, 1.2f, 25), azalea.Put(5.2f, 13), azalea.Put(5.2f, 6.5f),
            Behind());
        Plot pagoda = new(edge, Pagoda(5, Slate).Put(9.6f, 13), CloudPine.Put(6.2f, 5), azalea.Put(5.2f, 8), Behind());
        Plot garden = new Plot(
            edge, Cherry.Put(8.4f, 15, 1.4f), Boulder(Granite).Put(5.6f, 7, 1.4f), Banner(0xFF8A9C).Put(5, 12), Behind())
                .WithCarp(6.6f, 9);
        // Four plots on the right against five on the left make the pairing across the lane recur
        // only after 20 plots. The bed strip runs to 2.4 and the land starts at 2.3, so their
        // overlap lies under the kerb. The narrower strip is 0.005 higher because two at one
        // height would flicker.
        return new Scenery(air)
        {
            Floor =
            [
                new(Kerb(2.3f), Land(2.3f, moss, light).BothSides(), Strip(-1.25f, 1.25f, 0xA8D094, Bed + 0.005f),
                    Strip(-2.4f, 2.4f, 0xF0DCC4, Bed)),
            ],
            Litter =
            [
                new(FallenPetals(dice, 130, 0xFFB4D0, 0xFFD4E4), Stones(1.2f, 4, 26, 0.1f, 0.05f, 0xE4E0F0, 0xD4D0E8, 0xF0ECF4),
                    Strip(1.35f, 1.41f, 0xD4B89C, Level).Row(5, 0.17f, 0, 0).At(0.36f, 0, 0).BothSides(),
                    dice.ScatterBoth(30, 2.6f, 4.2f, Tuft(moss, 0xD4F5A0)), steppingStone.Along(3.2f, 7).BothSides(),
                    dice.ScatterBoth(5, 3.6f, 4.2f, azalea.Scaled(0.3f)), dice.ScatterBoth(24, 2.6f, 4.3f, clover), dice.ScatterBoth(9, 2.9f, 4.2f, mossPatch)),
            ],
            Right = [blossom, pagoda, blossom, garden],
            Left = [blossom, garden, blossom, pagoda, blossom],
            Overhead = [Plot.Empty, Torii().At(0, 0, 1)],
            Horizon = GreatPeak(0x92A8EC, 0xFFFFFF, 0x9C9CE4).Hazed(air, 9) + Sky.Hills(0xF8B8D4, 3.5f, 4, -2, 19).Hazed(air, 4),
            Clouds = Sky.Clouds(12, 0xFFFFFF, 0xFFDCEA, 0.7f),
            Weather = [Drifts.Petals(45, 0xFFC0D8, 0xFFE0EC, 0xFFA8C8)],
        };
    }

    /// <summary>A street of teahouses on a festival evening.</summary>
    public static Scenery LanternStreet()
    {
        var dice = new Dice(12);
        Atmosphere air = Sky.Light(0x3C3C9C, 0xF8A8BC, 0xFFDCD4, 0xB0A0E8, 0xD8A0A8, new(0.25f, 0.9f, -0.6f));
        Shape indigo = Teahouse(0x6C8CE8, Lamplight), red = Teahouse(0xFF7A66, Lamplight);
        // The arm reaches outward, so a lamp put at x = 4.2 hangs its lantern at 4.7, away from
        // the lane, and mirroring keeps that true on the left.
        Shape lamp = Post(0.07f, 3, Vermilion, 4) + Box(0.7f, 0.08f, 0.08f).Paint(Vermilion).At(0.25f, 2.9f, 0)
            + PaperLantern(0xFFE0A0).At(0.5f, 2.88f, 0);
        Shape Behind() => dice.Scatter(2, 15, 18, BackCherry.Scaled(1.9f));

        Plot shops = new(
            indigo.Put(7.8f, 4.5f), red.Put(8.4f, 15, 1.15f), Banner(0xFFB85C).Put(4.3f, 9.5f), lamp.Put(4.2f, 19), Behind());
        Plot corner = new(
            red.Put(7.8f, 5), Cherry.Put(7.4f, 14, 1.2f), StoneLantern.Put(4.6f, 11), Banner(0x8CA8F8).Put(4.3f, 17),
            lamp.Put(4.2f, 13.5f), Behind());
        Plot temple = new(Pagoda(5, Slate).Put(9.8f, 14, 1.1f), Cherry.Put(7, 4), lamp.Along(4.2f, 4), Behind());
        // The second line hangs halfway down the plot, which makes the spacing 10 within it.
        Plot lanterns = new(LanternLine(0xFF7058, 0xFFE0A0), LanternLine(0xFFE0A0, 0xFF9CB8).At(0, 0, 10));
        // The paving stops at 2.48, about where the kerb begins (2.6 - 0.125 = 2.475). Seven
        // stones across and 28 along make each about 0.71 square. The halo in Glare shares the
        // disc's x and y in Horizon, 5 and 28, so move both together.
        return new Scenery(air)
        {
            Floor = [new(Kerb(2.6f), Land(2.6f, 0xC8B4D0, 0xD4C0D8).BothSides(), Strip(-2.7f, 2.7f, 0xA894C0, Bed))],
            Litter =
            [
                FallenPetals(dice, 70, 0xFFB4D0, 0xFFD4E4)
                    + Stones(2.48f, 7, 28, 0.14f, 0.05f, 0xD4C4E4, 0xC8B8DC, 0xE4CCDC, 0xBCB0DC),
            ],
            Right = [corner, shops, temple, shops],
            Left = [corner, temple, shops],
            Overhead = [Plot.Empty, lanterns, Torii(), lanterns],
            Horizon = GreatPeak(0x8878D0, 0xFFDCE8, 0x7868C0).Scaled(0.8f, 0.7f, 1).Hazed(air, 7)
                + Round(5, 28).Gradient(0xFFE4B8, 0xFFFAE4).At(5, 28, 7),
            Clouds = Sky.Clouds(14, 0xC8A0DC, 0xF0A8C4, 0.4f),
            Glare = Sky.Stars(1, 17) + Sky.Halo(13, 0xFFE4B8, 0.5f).At(5, 28, 8),
            Weather = [Drifts.Petals(18, 0xFFC0D8, 0xFFE0EC), Drifts.Motes(16, 0xFFE8A0)],
        };
    }

    /// <summary>A boardwalk across a lily pond, between bamboo and autumn maples.</summary>
    public static Scenery LilyPond()
    {
        var dice = new Dice(13);
        Atmosphere air = Sky.Light(0x5CC4D8, 0xFFF4D8, 0xFFF6DE, 0xBCCCE8, 0xB4CCB8, new(0.12f, 0.85f, -0.65f), 16);
        Shape maple = Spreading(0xFF8458, 0xFFCC70), rail = Balustrade(4.25f);
        // Floats 0.015 above the water. The litter shrinks it with a y scale of 1, because a
        // smaller y scale would change that height too.
        Shape pad = Disc(0.5f, 8).Paint(0x86D878).Raised(Water.Height + 0.015f);
        Shape lily = pad + Bloom(0xFFC0D8, 0xFFE070, 6).Scaled(0.24f).Turned(60, 0, 0).Raised(0.12f);
        Shape[] canes = [Bamboo(12, 4), Bamboo(9.5f, -3), Bamboo(14, 6)];
        // The top ends up at 0.23, as Put lowers the mound to Level. What is put at its centre has
        // its foot 0.25 below the top, hidden in the mound.
        Shape Isle(float x, float z, float radius) => Knoll(radius, 0.25f, 0x8CCC84, 0xB6E694).Put(x, z);
        // The pad is listed twice so that bare pads outnumber flowers. Scattering starts at 4.9,
        // outside the rail at 4.25.
        Shape Pond() =>
            rail + dice.Scatter(12, 4.9f, 9, pad, pad, lily)
                + dice.Scatter(2, 19, 22, FarTree(0xFF9C68, 0xFFD880, Timber).Scaled(1.7f));

        // The two isles meet at z = 9.4 (5 + 4.4 and 14 - 4.6), which gives the canes a nearly
        // unbroken bank.
        Plot grove = new(Pond(), Isle(9, 5, 4.4f), Isle(9, 14, 4.6f), dice.Scatter(10, 6.3f, 9, canes));
        // No isle lies under the boulder, so it is sunk by a further 0.2 to stand in the pond.
        Plot maples = new(
            Pond(), Isle(8, 13, 3.4f), maple.Put(7.6f, 13, 1.25f), StoneLantern.Put(6, 11.5f),
            Boulder(Granite).Put(7, 4, 2).Raised(-0.2f));
        Plot pavilion = new(
            Pond(), Isle(10.5f, 13, 5.8f), Pagoda(3, 0x58B0A0).Put(10.2f, 13, 1.15f), Isle(7, 4, 2), CloudPine.Put(7, 4));
        // The vermilion beam spans 1.29 to 1.43 and so covers the seam at 1.3 between boardwalk
        // and water. Two empty entries before the gate leave 60 units from one gate to the next.
        return new Scenery(air)
        {
            Floor =
            [
                new((Block(0.14f, 0.1f, Plot.Length, Vermilion).At(1.36f, Bed, Plot.Length / 2)
                    + Finial.Scaled(0.7f).Along(1.36f, 8)).BothSides(), Strip(-1.3f, 1.3f, 0xC89468),
                    (Water.Expanse(1.3f, 0x7CDCC8, 0x48B8C4) + Strip(17, 300, 0xA4D888)).BothSides()),
            ],
            Litter =
            [
                new(FallenPetals(dice, 70, 0xFF9460, 0xFFC860), Planks(1.3f, 0xF0C898, 0xE8BC88, 0xF5D4A8),
                    dice.ScatterBoth(12, 2.1f, 3.8f, pad.Scaled(0.7f, 1, 0.7f), lily), dice.ScatterBoth(5, 1.9f, 3.4f, Koi)),
            ],
            Right = [grove, pavilion, grove, maples, grove],
            Left = [maples, grove, maples, pavilion],
            Overhead = [Plot.Empty, Plot.Empty, Torii()],
            Horizon = GreatPeak(0x7CA4DC, 0xFFFFFF, 0x84A0DC).Scaled(1.05f).Hazed(air, 8)
                + Sky.Hills(0x98D0B4, 5, 7, -2, 23).Hazed(air, 6)
                + Round(5.5f, 28).Gradient(0xFF9C84, 0xFF7C6C).At(6, 22, 4),
            Clouds = Sky.Clouds(15, 0xFFFFFF, 0xFFF0D8, 0.45f),
            Weather = [Drifts.Petals(22, 0xFF9460, 0xFFC860, 0xFFB078)],
        };
    }

    /// <summary>
    /// Centred on x, so 2.3 covers 2.175 to 2.425, and it runs the whole plot to meet the next
    /// one's kerb.
    /// </summary>
    private static Shape Kerb(float x) => Block(0.25f, 0.09f, Plot.Length, Granite).At(x, Bed, Plot.Length / 2).BothSides();

    /// <summary>
    /// Scatters the count on each side, so 130 gives 260 petals. They lie at about -0.003, above
    /// planks, nails and painted marks but below y = 0.
    /// </summary>
    private static Shape FallenPetals(Dice dice, int count, Hue a, Hue b)
    {
        Shape petal = Disc(0.04f, 6).Scaled(1.4f, 1, 0.9f).Raised(Marks + 0.002f);
        return dice.ScatterBoth(count, 0, 3.6f, petal.Paint(a), petal.Paint(b).Turned(0, 70, 0));
    }
}
