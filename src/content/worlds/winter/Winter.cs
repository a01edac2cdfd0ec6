/*
 * Builds three winter scenes from the props in the other half of the class. Each method makes its
 * Dice from a fixed number and an Atmosphere, then its plots, and returns them in a new Scenery
 * with floor, litter, horizon and weather. A local function adds the varied surroundings to each
 * plot and uses the dice at every call, so the order in which plots and litter are made decides
 * how the scene looks.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

/// <summary>Pines, cabins and the aurora, in ice blue and lamp yellow.</summary>
internal static partial class Winter
{
    /// <summary>A sledge track through a pine forest, on a clear day.</summary>
    public static Scenery PineTrail()
    {
        // An even number, so that left and right prints still alternate where one length of track
        // follows another.
        const int Steps = 30;
        var dice = new Dice(61);
        Atmosphere air = Sky.Light(0x3C94F0, 0xDCF0FF, 0xFFFAF0, 0xA8C4FC, 0xC8DCF8, new(-0.45f, 0.7f, -0.7f));
        Shape fence = RailFence(4.25f, Log, posts: 7).Topped(Snow, 0.5f);
        // Scatters more than the far trees: the drifts at 5.3 to 5.5 lie close past the fence at
        // 4.25.
        Shape Behind() =>
            dice.Scatter(3, 13.5f, 17, Pine.Scaled(1.6f)) + Knoll(11, 6, BlueSnow, Snow).Put(28, 10)
                + dice.Scatter(3, 5.3f, 5.5f, Drift.Scaled(0.7f));

        Plot forest = new(fence, Pine.Put(6.8f, 4, 1.1f), Pine.Put(7, 10.5f, 0.8f), Pine.Put(7.6f, 16.5f, 1.45f), Behind());
        Plot cabin = new(fence, Cabin(Log).Put(8, 9), Lamp.Put(4.7f, 4), Pine.Put(7.6f, 16.5f, 1.3f), Behind());
        Plot snowman = new(fence, Snowman().Put(5.6f, 16.5f, 1.3f, 20), Pine.Put(7, 6, 0.9f), Lamp.Put(4.7f, 9), Behind());
        // A long sole with a smaller heel behind it, made about the origin so that each print can
        // be turned before it is moved.
        Shape print = (Disc(0.075f, 7).Scaled(1, 1, 1.7f) + Disc(0.06f, 6).At(0, 0, -0.22f)).Paint(0x88A8E4);
        // Even prints lie at -0.18, turned by -10 degrees, and odd ones at 0.18, turned by 10. The
        // first and last are half a step from the ends, which keeps the spacing even across a
        // join. Left makes one more plot in place, and its Behind uses the dice after the litter
        // has done so.
        return new Scenery(air)
        {
            Floor =
            [
                new(Ribbon(0.62f, 0.76f, 0xB0CCF4, Marks, 0.02f).BothSides(),
                    Ribbon(1.1f, 2.4f, Snow, Marks * 2, 0.1f).BothSides(), Land(2, Snow, BlueSnow).BothSides(),
                    Strip(-2.1f, 2.1f, 0xF4F8FF, Bed)),
            ],
            Litter =
            [
                new(Many(Steps, i =>
                    print.Turned(0, i % 2 * 20 - 10, 0).At(i % 2 * 0.36f - 0.18f, Marks, (i + 0.5f) * Plot.Length / Steps)),
                    Cracks(1.4f, 5, 30, 0.07f, 0xA8C4F4, 0xC8DCFC),
                    dice.ScatterBoth(12, 1.5f, 3.7f, Drift.Scaled(0.35f), Pebble(0xA8B8D8).Scaled(1.5f).Topped(Snow, 0.8f),
                        Tuft(0x68B0A0, Snow), Holly)),
            ],
            Right = [snowman, forest, cabin, forest],
            Left = [new(fence, Pine.Put(7, 9, 0.7f), Behind()), cabin, snowman, forest, forest],
            Overhead = [Plot.Empty, Plot.Empty, CableWay()],
            Horizon = Alps(air, 0x7C94D4, 0x7088D0),
            Clouds = Sky.Clouds(61, 0xFFFFFF, 0xD8E8FF, 0.8f),
            Weather = [Drifts.Snow],
        };
    }

    /// <summary>A village strung with lights, under the aurora.</summary>
    public static Scenery AuroraVillage()
    {
        // Sets both the size of the pool of light and the distance over which its colour fades.
        const float PoolRadius = 2.2f;
        var dice = new Dice(62);
        Atmosphere air = Sky.Light(0x182470, 0x6C98DC, 0xE8E8FF, 0x90A8F4, 0xA8B0E0, new(0.3f, 0.85f, -0.6f));
        // The lamps stand at the same places in each plot; just the drifts and pines are drawn
        // anew.
        Shape Street() =>
            Lamp.Along(4.4f, 2) + dice.Scatter(3, 5.1f, 5.3f, Drift.Scaled(0.6f)) + dice.Scatter(2, 15, 18, Pine.Scaled(1.6f));

        // The second cabin's height of 5 gives it two rows of windows.
        Plot chalets = new(Street(), Cabin(Log).Put(8, 5.5f), Cabin(0xE08878, 5).Put(8.3f, 14.5f));
        Plot square = new(Street(), LitTree().Put(7.4f, 17, 1.15f), Snowman().Put(5.7f, 10, 1, 20), Cabin(0x78A8C8).Put(9.5f, 4));
        Plot inn = new(
            Street(), Cabin(0x78A8C8, 5).Put(8.2f, 5), LitTree().Put(7.4f, 17.5f, 0.8f), Snowman().Put(5.6f, 13, 1, 20));
        // A post this low with a top radius of 0 is a flat disc with a point in the middle to
        // colour. The colour goes from lamplight there to Snow at the rim, so no edge shows on the
        // white street. It is measured from the origin, so the pool must be painted before it is
        // moved.
        Shape pool = Post(PoolRadius, 0.001f, Snow, 12, 0)
            .PaintPoints((point, _) => Lamplight.Lighter(0.4f).Mix(Snow, point.Length() / PoolRadius));
        // The pools use the same Along(4.4f, 2) as the lamps in Street, so change both together.
        // The horizon is mixed with the colour of the air once more, on top of the haze it has
        // from Alps.
        return new Scenery(air)
        {
            Floor =
            [
                new(pool.Raised(Marks).Along(4.4f, 2).BothSides(), Ribbon(1.6f, 2.4f, Snow, Marks * 2, 0.12f).BothSides(),
                    Strip(2.1f, 300, Snow).BothSides(), Strip(-2.2f, 2.2f, Snow, Bed)),
            ],
            Litter =
            [
                Stones(1.4f, 5, 34, 0.22f, 0.2f, 0xC0CCF0, 0xB0BCE8, 0xD4DCF8, 0xE0D4E0)
                    + dice.ScatterBoth(6, 2, 3.6f, Drift.Scaled(0.3f)),
            ],
            Right = [square, chalets, inn],
            Left = [inn, chalets, square, chalets],
            Overhead = [Plot.Empty, FairyLights()],
            Horizon = Alps(air, 0x7890E0, 0x6078D0).Scaled(1, 0.7f, 1).PaintPoints((_, hue) => hue.Mix(air.Horizon, 0.3f)),
            Glare = Sky.Stars(6, 13),
            Aurora = Curtain(17, 1, 0x50FF70, 0x20D0C0, 0.8f) + Curtain(28, 3.6f, 0x50FFD8, 0xD060FF, 0.6f),
            Weather = [Drifts.Snow],
        };
    }

    /// <summary>A frozen lake among crystals and igloos, at first light.</summary>
    public static Scenery FrozenLake()
    {
        var dice = new Dice(63);
        Atmosphere air = Sky.Light(0x5C6CD8, 0xFFDCE8, 0xFFF0F0, 0xB0BCFC, 0xB8DCF8, new(0.4f, 0.8f, -0.65f));
        // Each call draws new drifts and pines, but the block of ice at 24 stays the same.
        Shape Bank() => dice.Scatter(4, 6.3f, 6.6f, Drift.Scaled(0.8f)) + dice.Scatter(2, 13, 16, Pine.Scaled(1.3f))
            + Chip(6).Scaled(1, 1.5f, 1).Gradient(Ice, Snow).Mottled().Put(24, 10);

        Plot spires = new(Bank(), Crystals(Ice).Put(7, 5, 1.3f), Crystals(0xC0B8FF).Put(7.8f, 15, 1.9f));
        // The penguins move, so they are added to the finished plot and not passed with the still
        // shapes. They stand at 3, before the igloo at 8.
        Plot igloo = new Plot(Bank(), Igloo().Put(8.4f, 8, 1.1f, 25), Lamp.Put(4.6f, 12), Crystals(0xA0F0E8).Put(7, 17, 1.2f))
            .WithPenguins(3);
        Plot colony = new Plot(Bank(), Crystals(0xA0F0E8).Put(7, 17, 1.1f), Pine.Put(7.4f, 6)).WithPenguins(13);
        // The ice reaches 3.7 and the land starts at 3.6, so they overlap; cracks end at 3.5 and
        // stay on the ice. Glow applies to the cracks alone, not to the snowflakes. The with
        // expression copies Drifts.Snow, so the slower or faster Rate here leaves the other scenes
        // as they are.
        return new Scenery(air)
        {
            Floor =
            [
                new(Ribbon(3, 4.2f, Snow, Marks, 0.18f).BothSides(), Land(3.6f, Snow, BlueSnow).BothSides(),
                    Strip(-3.7f, 3.7f, 0xF4FCFF, Bed)),
            ],
            Litter = [dice.ScatterBoth(7, 0.3f, 2.8f, Snowflake) + Cracks(3.5f, 7, 18, 0.07f, 0x58B4F0, 0x90D0FA).Glow(0.3f)],
            Right = [colony, igloo, spires],
            Left = [spires, spires, igloo, colony],
            Overhead = [Plot.Empty, IceArch(), Plot.Empty],
            Horizon = Alps(air, 0x8880D8, 0x8C78D0),
            Glare = Sky.Stars(7, 25),
            Aurora = Curtain(26, 2.4f, 0x40FFC0, 0xFF70E0, 0.5f),
            Weather = [Drifts.Snow with { Rate = 40 }],
        };
    }
}
