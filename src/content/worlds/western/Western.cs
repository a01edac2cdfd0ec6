/*
 * Builds three desert scenes, each by a method that takes no arguments and returns a new Scenery.
 * A method first makes its Dice from a fixed number and its Atmosphere, then the plots for the two
 * sides, and last the Scenery, which lists those plots in an order of its own and may use one
 * several times. The dice are shared by whatever varies in the scene, so the order of the calls
 * that use them is part of the result: adding, removing or moving one changes what the later ones
 * get.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

/// <summary>Saloons, cacti and mesas, in ochre and sunset orange.</summary>
internal static partial class Western
{
    /// <summary>A frontier town's one street, at high noon.</summary>
    public static Scenery MainStreet()
    {
        var dice = new Dice(41);
        Atmosphere air = Sky.Light(0x38B0E8, 0xFFF0CC, 0xFFF4DC, 0xD0BCE4, 0xF0C8A0, new(-0.3f, 0.85f, -0.6f));
        Shape barrel = Barrel(Plank, Iron);
        // A function and not a variable, so that each plot draws its own butte height and its own
        // places for the cacti. C# evaluates operands from left to right, so the height is drawn
        // before the scatter.
        Shape Behind() => Butte(5, dice.Range(8, 13), 7).Put(28, 10) + dice.Scatter(1, 16, 18, Cactus);
        // Sets two storefronts at fixed places and angles, with the same barrels and crate beside
        // them. The plots made with it differ just in the fronts passed in and in what Behind
        // draws.
        Plot Row(Shape near, Shape far) => new(
            near.Put(9.6f, 5.5f, 1, 48), far.Put(9.8f, 15.6f, 1.05f, 55), barrel.Put(4.7f, 9.3f), barrel.Put(4.7f, 10.4f),
            Crate(Plank).Put(5, 1.2f, 0.9f, 15), Behind());

        Plot saloon = Row(Storefront(0xF08870, 0x68B0B0, "SALOON"), Storefront(0xF8D080, 0xC87858, "HOTEL"));
        Plot bank = Row(Storefront(0xA8C8A0, Plank, "BANK"), Storefront(0xE8B080, 0xF08068, "STORE"));
        Plot sheriff = Row(Storefront(0x88C0CC, 0xF08068), Storefront(0xE0A070, Cream));
        Plot yard = new(
            RailFence(4.4f, Plank, posts: 6), Cactus.Put(5.9f, 9.5f, 1.05f), CartWheel.Put(5.3f, 17), PricklyPear.Put(5, 15),
            Wagon().Put(7.2f, 5, 1, 50), Behind());
        Plot tower = new(
            WaterTower().Put(7.4f, 14, 1.25f), Storefront(0xD8A8C0, Plank).Put(10.4f, 5.5f, 0.9f, 48), Cactus.Put(5.2f, 19, 0.8f),
            barrel.Put(4.8f, 10), Behind());
        // The floor pieces overlap so that no gap opens: the strip ends at 2.1, the land starts at
        // 2, and the ribbon from 1.5 to 2.4 covers the seam. They are laid at different heights
        // because surfaces in one plane would flicker. The initializer runs in the order written,
        // after the plots are made, so Scrub and then Hoofprints are the last to use the dice.
        return new Scenery(air)
        {
            Floor =
            [
                new(Ribbon(0.66f, 0.84f, 0xE4B47C, Marks * 2, 0.025f, 2).BothSides(),
                    Ribbon(1.5f, 2.4f, PaleDust, Marks * 3, 0.1f).BothSides(), Land(2, Dust, PaleDust).BothSides(),
                    Strip(-2.1f, 2.1f, 0xF4CC94, Bed)),
            ],
            Litter = [Scrub(dice, 1.6f) + Hoofprints(dice) + Cracks(1.8f, 7, 38, 0, 0xF0C48C, 0xF8D8A4)],
            Right = [yard, saloon, tower, bank],
            Left = [yard, tower, sheriff, sheriff, yard, sheriff],
            Overhead = [Plot.Empty, Bunting(Plank, 0xF08068, Cream, 0x68B0B0), Plot.Empty, RanchGate()],
            Horizon = Mesas(air, 0xD88C88),
            Clouds = Sky.Clouds(41, 0xFFFFFF, 0xFFE8D0, 0.7f),
            Weather = [Drifts.Motes(14, 0xFFF0D0)],
        };
    }

    /// <summary>A railway through a red canyon.</summary>
    public static Scenery Canyon()
    {
        var dice = new Dice(42);
        Atmosphere air = Sky.Light(0x2C98E8, 0xFFE0C0, 0xFFF4E4, 0xE0BCDC, 0xF8BC98, new(0.2f, 0.9f, -0.55f));
        Hue earth = 0xF8BC88, pale = 0xFCCC9C;
        // Gravel is raised to Level while the bed under the rails is laid at Level - 0.01, so the
        // stones lie just above it. Scattered out to 1.4, they also keep within the bed's edge at
        // 1.5.
        Shape rocks = Boulder(Clay) + Boulder(pale, 1).Put(0.3f, -0.9f, 0.55f), gravel = Disc(0.055f, 5).Raised(Level);

        Plot cliffs = new(
            Butte(3.4f, 13, 1).Put(10.4f, 5), Butte(4, 18, 2).Put(12, 15), Cactus.Put(5.4f, 10.5f, 0.9f), rocks.Put(5, 14),
            TelegraphPole.Put(5, 18));
        // The lump is added to the slim butte before Put, so that one call moves both. It is
        // raised to 7.8 to sit on a butte made with 7, so the two numbers have to change together.
        Plot spires = new(
            (Butte(1.1f, 7, 3) + Lump(1.6f).Scaled(1, 0.65f, 1).Paint(Clay).Mottled().Raised(7.8f)).Put(7.6f, 18),
            Cactus.Put(5.6f, 12.5f), PricklyPear.Put(4.9f, 14.5f),
            rocks.Put(5.3f, 5, 1.3f), Butte(5, 15, 4).Put(17, 9));
        // The rails are moved to 5.9, the same distance as the locomotive that stands on them.
        // Scaling x by 1 leaves them there, and only their length shrinks, to 0.6.
        Plot siding = new(
            Locomotive().Put(5.9f, 6), WaterTower().Put(8.4f, 15, 0.9f), Butte(5, 17, 5).Put(18, 9),
            (Rails + Sleepers).At(5.9f, 0, 0).Scaled(1, 1, 0.6f));
        return new Scenery(air)
        {
            Floor = [new(Rails, Ribbon(-1.5f, 1.5f, 0xE4CCB8, Level - 0.01f, 0.07f), Land(0, earth, pale, Bed).BothSides())],
            Litter =
            [
                new(Sleepers, Scrub(dice, 1.8f), dice.ScatterBoth(60, 0, 1.4f, gravel.Paint(0xC8B0A8), gravel.Paint(Cream))),
            ],
            Right = [spires, siding, cliffs, spires, cliffs],
            Left = [spires, cliffs, cliffs],
            Overhead = [Plot.Empty, Plot.Empty, RockArch()],
            Horizon = Mesas(air, 0xC888A0),
            Clouds = Sky.Clouds(43, 0xFFFFFF, 0xFFE4DC, 0.7f),
            Weather = [Drifts.Motes(14, 0xFFF0D0)],
        };
    }

    /// <summary>A ranch on the cracked flats, under a huge setting sun.</summary>
    public static Scenery SunsetRanch()
    {
        var dice = new Dice(43);
        Atmosphere air = Sky.Light(0xE0689C, 0xFFD080, 0xFFE8C8, 0xE8B0D0, 0xF8B088, new(-0.3f, 0.8f, -0.65f));
        Shape fence = RailFence(4.3f, Plank, posts: 6);
        // The scatter is drawn before the butte's height here, so swapping the two operands would
        // change both.
        Shape Behind() => dice.Scatter(2, 12, 22, Cactus.Scaled(1.4f)) + Butte(4, dice.Range(5, 9), 6).Put(32, 10);

        // The tumbleweed goes in through With because it has a Movement, while the shapes in the
        // constructor stand still. The type is written out since new without a type cannot take
        // its type from the variable once a call follows it.
        Plot cacti = new Plot(
            fence, Cactus.Put(6.4f, 15, 1.7f), Cactus.Put(6, 5, 1.1f, 30), PricklyPear.Put(5.1f, 12.5f, 1.2f), Behind())
            .With(Tumbleweed, 5.4f, 0.42f, 9, Movement.Sway(Vector3.Forward, 50, 3));
        Plot pump = new Plot(fence, Barrel(Plank, Iron).Put(5.2f, 8), PricklyPear.Put(5.2f, 4), Cactus.Put(6, 18), Behind())
            .WithWindPump(9, 10);
        Plot camp = new(fence, Wagon().Put(7.4f, 7, 1.3f, 25), Cactus.Put(6.6f, 15, 1.6f), Behind());
        // The sun in Horizon and its halo in Glare are both centred at x 0 and height 9, so move
        // them together. The cracks reach 3.45, just inside the strip's edge at 3.5.
        return new Scenery(air)
        {
            Floor = [new(Land(3.2f, Dust, PaleDust).BothSides(), Strip(-3.5f, 3.5f, 0xE4A878, Bed))],
            Litter = [Cracks(3.45f, 10, 30, 0.07f, Dust, PaleDust) + Scrub(dice, 2)],
            Right = [cacti, pump, camp],
            Left = [cacti, camp, cacti, pump],
            Overhead = [Plot.Empty, RanchGate(), Plot.Empty],
            Horizon = Mesas(air, 0xB05890) + Round(10, 36).Gradient(0xFFB050, 0xFFF8B8).At(0, 9, 4),
            Clouds = Sky.Clouds(44, 0xFFD0A8, 0xFF9088, 0.4f),
            Glare = Sky.Halo(26, 0xFF9840, 0.6f).At(0, 9, 8),
            Weather = [Drifts.Motes(14, 0xFFF0C0)],
        };
    }
}
