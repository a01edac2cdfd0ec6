/*
 * Composes the three beach stages, each handed to Worlds as a builder. A stage sets up its dice
 * and light, declares local helpers for its kind of shore, fills plots with props, and returns a
 * Scenery whose lists say what goes on the floor, at the sides and overhead. Side plots are laid
 * out at positive x even when they appear in Left. The dice are shared by a whole stage and seeded
 * with a constant, so adding or reordering a scatter can shift the ones that follow.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

/// <summary>Boardwalks, palms and parasols, in turquoise and sand.</summary>
internal static partial class Beach
{
    /// <summary>A boardwalk along the shore at noon, with the sea on the right.</summary>
    public static Scenery Boardwalk()
    {
        var dice = new Dice(21);
        Atmosphere air = Sky.Light(0x1FA8F5, 0xC8F8FA, 0xFFFAEA, 0xB8CCF5, 0xE0D4B0, new(-0.35f, 0.9f, -0.5f), 35);
        // A function rather than a value, so each plot that calls it scatters its palm afresh.
        Shape Dunes() => Knoll(8, 2.6f, Sand, PaleSand).Put(19, 9) + dice.Scatter(1, 11, 13, Palm.Scaled(1.3f));
        // The parts stand still, while the surf is attached separately so that Water.Lapping moves
        // it alone. Calling it without parts gives a plot of open water.
        Plot Sea(params Shape[] parts) => new Plot(parts).With(Surf(dice, 2.7f), 0, 0, 0, Water.Lapping);

        Plot huts = new(
            BathingHut(Coral).Put(6, 4), BathingHut(Aqua).Put(6.4f, 9.5f), BathingHut(Lemon).Put(6.2f, 15), Palm.Put(9, 7, 1.3f),
            Dunes());
        Plot bathers = new(
            Parasol(Coral).Put(5.8f, 13.5f), Parasol(Aqua).Put(6, 6), Surfboard(Lemon).Put(4.6f, 17),
            Surfboard(Coral).Put(5.4f, 17.4f), Palm.Put(7.8f, 17), Dunes());
        Plot guard = new(
            Lookout().Put(6.4f, 12), Sandcastle().Put(5.6f, 5), Parasol(Lemon).Put(5.8f, 17), Palm.Put(8.5f, 4, 1.2f), Dunes());
        Plot light = Sea(Lighthouse().Put(10, 15), Boulder(0xD8CCC8).Put(6.5f, 10, 1.5f));
        // The scene lists this plot twice on the right, so both showings have the same boat and
        // the same surf.
        Plot boats = Sea(Knoll(1.8f, 0.4f, Sand, PaleSand).Put(6, 15), Parasol(Lemon).Put(5.8f, 15.5f).Raised(0.3f))
            .With(Water.Sailboat(Coral, Lemon), 11, Water.Height, 8, Water.Rocking);
        // The wet ribbon from 2 to 2.7 hides the straight seam at 2.3 between sand and sea, and
        // lies 0.008 higher so that the surfaces do not fight. Surf is called with the same 2.7,
        // so the foam breaks along the ribbon's outer edge; move them together.
        return new Scenery(air)
        {
            Floor =
            [
                new(Strip(-1.2f, 1.2f, 0xC89C70), Ribbon(2, 2.7f, 0xF5D498, Level + 0.008f, 0.12f), Strip(1.2f, 2.3f, Sand),
                    Land(1.2f, Sand, PaleSand).Mirrored(), Water.Expanse(2.3f, 0x78F0DC, 0x20BCE0)),
            ],
            Litter =
            [
                new(Planks(1.25f, 0xF0CC9C, 0xE8C08C, 0xF8DCB0, 0xECC498), Shells(dice, 16, 1.4f),
                    dice.Scatter(22, -4.6f, -1.5f, Tuft(0x9CD870, 0xD8F090))),
            ],
            Right = [boats, light, Sea().With(Water.Sailboat(Foam, Coral), 8, Water.Height, 10, Water.Rocking), boats, Sea()],
            Left = [bathers, huts, guard],
            Overhead = [Plot.Empty, PalmArch() + Knoll(1.1f, 0.25f, Sand, PaleSand).Put(5.15f, 0)],
            Horizon = Isles(air, 0x70D0B0) + Gulls(-3, 17),
            Clouds = Sky.Clouds(21, 0xFFFFFF, 0xD0F0FF),
        };
    }

    /// <summary>A painted pier across a lagoon, under arches of rock.</summary>
    public static Scenery Lagoon()
    {
        var dice = new Dice(22);
        Atmosphere air = Sky.Light(0x2C90F0, 0xD8FFF4, 0xFFF8E8, 0xB4D0F8, 0xA0E0DC, new(0.45f, 0.85f, -0.55f), 35);
        // Puts the rail into every plot of this stage, ahead of whatever the caller adds.
        Plot Sea(params Shape[] parts) =>
            new Plot([RopeRail(4.4f), .. parts]).With(Water.Ripples(dice, 6, 18, 0xD8FFF8), 0, 0, 0, Water.Lapping);
        // The glowing disc is 15 percent wider than the knoll and almost level with the water,
        // which leaves a pale ring of shallows: for radius 3 it reaches 3.45.
        Shape Islet(float radius) =>
            Knoll(radius, 0.9f, Sand, PaleSand) + Disc(radius * 1.15f, 11).Paint(0xC0FFF0).Glow().Raised(0.03f);
        // Covers the whole width at first. The litter below drops the faces centred within 0.7 of
        // the middle, which the pier would hide anyway.
        Shape shallows = Cracks(5.2f, 12, 22, 0.1f, 0x60E8DC, 0x80F0E0).Glow(0.5f);

        Plot huts = Sea(StiltHut().Put(7.8f, 6), StiltHut().Put(10.5f, 15, 1.3f), Lifebuoy.At(4.55f, 0.55f, 11.45f));
        Plot islet = Sea(Islet(3).Put(7.8f, 15), Palm.Put(7.9f, 15, 1.05f), Palm.Mirrored().Put(8.4f, 16, 0.75f),
            Parasol(Coral).Put(6.6f, 13.6f, 0.8f).Raised(0.4f));
        // The lighthouse is sunk by 0.4 so that its rocks settle into the islet.
        Plot boats = Sea(Islet(4).Put(18, 14), Lighthouse().Put(18, 14).Raised(-0.4f))
            .With(Water.Sailboat(Lemon, Coral).Scaled(1.4f), 8.2f, Water.Height, 9, Water.Rocking);
        // The floor pieces overlap a little to leave no gaps: the pier reaches 1.15 and the sea
        // bed starts at 1.1, then the bed runs to 5.2 and open water starts at 5.
        return new Scenery(air)
        {
            Floor =
            [
                new(Strip(-1.15f, 1.15f, 0xB8A088, Level + 0.005f), Strip(1.1f, 5.2f, 0xA8F8EC, Bed).Glow(0.5f).BothSides(),
                    Water.Expanse(5, 0x68ECDC, 0x18B4E4).BothSides()),
            ],
            Litter =
            [
                new(Planks(1.2f, 0xFFF8E8, 0xF8E8D0, 0xFFD8C0, 0xF4E0C0),
                    Post(0.11f, 0.25f, Driftwood, 6).Topped(PaleSand).Raised(Bed).Along(1.3f, 10).BothSides(),
                    shallows.Without(face => MathF.Abs(face.Center.X) < 0.7f), Shells(dice, 6, 1.8f)),
            ],
            Right = [islet, huts, boats],
            Left = [huts, boats, islet, huts],
            Overhead = [Plot.Empty, Plot.Empty, SeaArch()],
            Horizon = Isles(air, 0x60C8A8) + Gulls(2, 27),
            Clouds = Sky.Clouds(23, 0xFFFFFF, 0xD0F0FF),
        };
    }

    /// <summary>A sandbar lit by torches, as the sun goes down behind a volcano.</summary>
    public static Scenery SunsetCove()
    {
        var dice = new Dice(23);
        Atmosphere air = Sky.Light(0x8C6CDC, 0xFFCC94, 0xFFE8CC, 0xE0B4E0, 0xF0B8A0, new(0.25f, 0.8f, -0.7f), 30);
        Plot Sea(params Shape[] parts) => new Plot([Torch.Along(4.25f, 3), .. parts]).With(Surf(dice, 8), 0, 0, 0, Water.Lapping);
        // Only the two blooms are scaled and tilted, not the bush; they sit on its -z side, the
        // one that faces the viewer.
        Shape hibiscus = Bush(0x50BC78, 0x98E070)
            + Bloom(0xFF88A8, Lemon).Scaled(0.26f).Turned(25, 0, 0).Row(2, 0.5f, 0.35f, 0.45f).At(0, 0.65f, -1);
        Shape stones = Stones(0.95f, 3, 28, 0.24f, 0.2f, 0xFFF0DC, 0xFFA898, 0xFFCC80, 0x80D8CA);

        Plot idols = Sea(Totem().Put(5.3f, 14.5f, 1, 15), Palm.Mirrored().Put(6.9f, 7, 1.1f),
            Palm.Mirrored().Put(7.3f, 17.5f, 1.2f, 20), hibiscus.Put(5, 12));
        Plot wreck = Sea(Wreck().Put(9.4f, 12), Barrel(0xC08860, Thatch).Put(5.2f, 6), Crate(Driftwood).Put(5.4f, 7.6f, 1, 20));
        Plot camp = Sea(StiltHut().Put(9, 12, 1.25f), Surfboard(Aqua).Put(5, 6), Surfboard(Coral).Put(5.8f, 6.4f),
            Palm.Mirrored().Put(6.6f, 18), hibiscus.Put(5, 14));
        // Sand, sea and wet edge are mirrored as a group, and the central path is added afterwards
        // because it already spans both sides. Their small offsets from Level fix what lies on
        // top: path 0.004, ripples 0.007, wet edge 0.008. The halo shares the sun's x and y, so
        // move both together; the haze applies to the volcano alone.
        return new Scenery(air)
        {
            Floor =
            [
                (Ribbon(7, 8, 0xF0C498, Level + 0.008f, 0.12f) + Strip(0, 7.4f, Sand) + Water.Expanse(7.4f, 0x78E4D4, 0x58A8DC))
                    .BothSides() + Ribbon(-1.15f, 1.15f, 0xE8B488, Level + 0.004f, 0.06f),
            ],
            Litter = [new(SandRipples(), stones.Raised(0.008f), Shells(dice, 26, 1.1f))],
            Right = [idols, wreck, camp],
            Left = [camp, idols, wreck, idols],
            Overhead = [Plot.Empty, Plot.Empty, PalmArch()],
            Horizon = Round(7, 32).Gradient(0xFFB070, 0xFFFAC0).At(2, 6.5f, 4) + Gulls(-6, 22) + Volcano().Hazed(air, 8),
            Clouds = Sky.Clouds(24, 0xFFD8C8, 0xFF9CA8, 0.5f),
            Glare = Sky.Halo(22, 0xFFB060, 0.6f).At(2, 6.5f, 4.6f),
            Weather = [Drifts.Motes(14, 0xFFE8A0)],
        };
    }

    /// <summary>
    /// Lays ripples across the path at equal steps. Placing each in the middle of its step leaves
    /// half a step at either end, so the spacing carries on evenly into the next plot.
    /// </summary>
    private static Shape SandRipples()
    {
        const int Count = 22;
        // Shortened along z first and then turned to run across, because scaling after the turn
        // would squeeze its width instead. The seed gives each ripple its own edge.
        Shape Ripple(int seed) => Ribbon(0, 0.14f, 0xF8D49C, Level + 0.007f, 0.09f, seed).Scaled(1, 1, 0.35f).Turned(0, 90, 0);
        return Many(Count, i => Ripple(i).At(-3.5f, 0, (i + 0.5f) * Plot.Length / Count));
    }

    /// <summary>
    /// The last point of the profile drops from the rim at 12 to 11 and moves inwards, which forms
    /// the crater. The foot lies below zero, so no lower edge shows.
    /// </summary>
    private static Shape Volcano() =>
        Lathe(12, (13, -1.5f), (6, 5), (2, 12), (1.4f, 11)).Flat().Paint(0xC890C8).Relief(0x9870C0, 1).At(-11, 0, 0);

    /// <summary>
    /// Lays two lines of foam and then ripples further out, all measured from the shoreline x. For
    /// 2.7 the foam covers 2.55 to 3.1 and 4 to 4.25, and the ripples run from 4.7 to 16.7.
    /// Different seeds keep the two lines from running parallel.
    /// </summary>
    private static Shape Surf(Dice dice, float x) =>
        Ribbon(x - 0.15f, x + 0.4f, Foam.Glowing, Marks, 0.13f, 1) + Ribbon(x + 1.3f, x + 1.55f, Foam.Glowing, Marks, 0.1f, 4)
        + Water.Ripples(dice, x + 2, x + 14, 0xE0FFFA);

    /// <summary>
    /// Adds a broad wave, which repeats every 24 units of bearing, to a finer one that breaks up
    /// the outline. Where the sum falls below zero the land sinks under the horizon and leaves open
    /// sea between the islands; the limit of -1.4 stops it from going deeper.
    /// </summary>
    private static Shape Isles(Atmosphere air, Hue hue) =>
        Sky.Skyline(hue, 0, bearing => MathF.Max(-1.4f, 3.4f * MathF.Sin(bearing * 0.2618f + 2.6f) + MathF.Sin(bearing * 0.7f)))
            .Hazed(air, 4.5f);
}
