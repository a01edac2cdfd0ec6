/*
 * Describes eleven halls as data and turns each into a screen pool on demand. Pools numbers the
 * pages from 1 and gives each a name and a callback; when the callback runs, Build calls the hall
 * method for that page and has the resulting Hall build its scene object, with a number counted
 * from the gallery lineup. The hall methods keep no state and only fill in a Hall from shared
 * shapes and props. In a View, depth comes from the Vistas helpers and not from the order of the
 * terms, so overlapping pieces need different depths.
 */
using static Hairsplit.Content.Curios;
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Vistas;

namespace Hairsplit.Content;

/// <summary>The gallery's halls, one for each page of its table, whose skins they are made to suit.</summary>
internal static class Halls
{
    /// <summary>
    /// The position is the page: Heroes is page 1 and Midnight page 11. Moving an entry gives its
    /// hall to another page, and a lineup page beyond the end gets no pool. The entries are
    /// methods, so listing them builds nothing.
    /// </summary>
    private static readonly Func<Hall>[] InPageOrder =
        [Heroes, Cove, Pantry, Tower, Volcano, Garden, Frost, Orbit, Gulch, Clouds, Midnight];

    /// <summary>
    /// Each callback captures its own page and reads the lineup only when it runs, so the pools can
    /// be listed before that table is needed.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
        Enumerable.Range(1, InPageOrder.Length).Select(page => Pool.Screen(Gallery_Model.HallName(page), () => Build(page)));

    /// <summary>
    /// Counts the positive ids in all the lineup rows of the page and passes on one less; zero and
    /// negative ids are skipped. Rows holding [101, 102, 0] and [103] count 3 and pass 2, while a
    /// page without ids passes -1.
    /// </summary>
    private static SceneObject Build(int page) => InPageOrder[page - 1]().Build(
        MasterDataManager.Require<MasterData_GalleryLineup>().galleryLineup.Where(row => row.page_num == page)
            .Sum(row => row.array_skin_master_id.Count(id => id > 0)) - 1);

    /// <summary>
    /// The farther hills crest at 1.08 to 1.52 and the nearer at 0.48 to 0.92, so both ridges stay
    /// in sight; swapping their nearness would hide the low one.
    /// </summary>
    private static Hall Heroes() => new(Words.HallOfHeroes, 0x6E8EF0, 0xFFE6C0, 0xF0485C, 0x3FA4F8, 0xDCF6FF)
    {
        View = Sunrays(0xFFFFFF) + Cloud(-1.8f, 3.4f) + Cloud(1.9f, 3) + Hills(0x9CDDB0, 1.3f, 1) + Hills(0x7FD256, 0.7f, 2),
        Flanks = (Meadow.Turret(1.4f, 6.5f, 0xFFF4EA, 0x6C9BEA), Meadow.Turret(1.4f, 6.5f, 0xFFF4EA, 0xF0705A)),
        Trinkets = [Topiary, Topiary, Festival.Trophy(), Festival.Trophy()],
        Ornaments = Pennants(0xFFE070, 0xFFFFFF),
        Motif = Plate((-0.42f, 0.5f), (-0.42f, -0.1f), (0, -0.55f), (0.42f, -0.1f), (0.42f, 0.5f)),
        Air = Drifts.Motes(4, 0xFFF4C0),
    };

    /// <summary>
    /// The two Hills are flattened into water: a swell of 0.06 around 1.2 keeps the far crest
    /// between 1.14 and 1.26, where the default of 0.22 would make it roll like land.
    /// </summary>
    private static Hall Cove() => new(Words.PirateCove, 0x2CBCC8, 0xFFE0A0, 0xFF7458, 0x30A8F0, 0xFFF4D0)
    {
        View = Sunrays(0xFFF8D0) + Cloud(1.5f, 3.6f) + Cloud(-2, 2.9f) + Hills(0x38B4E8, 1.2f, 1, 9, 0.06f)
            + Hills(0x6CE0E8, 0.6f, 2, 12, 0.08f),
        Flanks = (Beach.Palm.Turned(0, 180, 0), Beach.Lighthouse()),
        Trinkets = [Structures.Barrel(0xC9884C, 0x6A7098), Beach.Sandcastle(), Festival.Hoard()],
        Ornaments = [Hung(Beach.Lifebuoy), .. Pennants(0xFFFFFF)],
        Motif = Plate((-0.6f, 0.3f), (-0.6f, -0.3f), (-0.3f, -0.06f), (0.15f, -0.34f), (0.6f, 0), (0.15f, 0.34f), (-0.3f, 0.06f)),
        Air = Drifts.Motes(5, 0xE0FFFF),
    };

    /// <summary>
    /// Raising the wave count above the default 4 makes the ridges bumpier: with 7 the sine runs
    /// through 36 * 7 / 12 = 21 radians across the view, a little over three waves, against 12
    /// radians by default.
    /// </summary>
    private static Hall Pantry() => new(Words.RoyalPantry, 0x58C8A0, 0xFFF0D8, 0xF2607C, 0xFFC070, 0xFFF6D8)
    {
        View = Sunrays(0xFFFFFF) + Hills(0xFFB4C4, 1.4f, 1, 7) + Hills(0xFFF4E8, 0.7f, 2, 9),
        Flanks = (Kitchen.Cake(3, 0xFF9CBC), Kitchen.Crock(0x6CA8F0)),
        Trinkets = [Kitchen.Teapot(0xFF8A70), Kitchen.Pancakes(), Kitchen.Cupcake(0xFFB4D0, 0x6CA8F0), Kitchen.Teapot(0xFFD860)],
        Ornaments = [Hung(Kitchen.Doughnut(0xFF9CBC)), Hung(Kitchen.Doughnut(0xFFE070))],
        Motif = Heart,
        Air = Drifts.Petals(3, 0xFF9CBC, 0xFFE070, 0x9CDCFF),
    };

    /// <summary>
    /// The cogs overlap, and a cog's depth depends on its radius, so the three radii must differ.
    /// At 0.8, 1 and 1.5 they lie at -0.0375, -0.03 and -0.02, which puts the largest at the back.
    /// </summary>
    private static Hall Tower() => new(Words.WizardsTower, 0x9268E0, 0xE4D4FF, 0x2FB8B0, 0x4838A8, 0xF0A0E0)
    {
        View = Stars + Cog(-1.7f, 3.1f, 0.8f, 0xB890F0) + Cog(1.8f, 2.6f, 1, 0xC898F0) + Cog(0, 1.9f, 1.5f, 0xFFD8A0)
            + Hills(0x7858C8, 0.7f, 2),
        Flanks = (Books(8) + CrystalBall.Raised(2.4f), Toadstool(0xFF5A6E)),
        Trinkets = [Potion(0x6CF0A0), Books(3), Toadstool(0x58B8FF), Potion(0xFF80C8)],
        Ornaments = [HangingStar(0xFFE070), HangingStar(0x9CF0FF)],
        Motif = Plate(Star(4, 0.6f, 0.2f)),
        Air = Drifts.Motes(8, 0xC8FFE8),
    };

    /// <summary>
    /// The hills take nearness 1 and 3 because 2 would share the peak's depth of -0.15. The motes
    /// keep their other settings but are sent upwards in a narrow spread, so they rise like sparks.
    /// </summary>
    private static Hall Volcano() => new(Words.EmberPeak, 0xE86A40, 0xFFD8A8, 0x8C48B0, 0xC03868, 0xFFD060)
    {
        View = Sunrays(0xFFE080) + Hills(0xE87858, 1.5f, 1) + Peak(3.2f, 0x984868, 0xFFE060) + Hills(0x783C68, 0.5f, 3),
        Flanks = (Brazier, Brazier),
        Trinkets = [Egg(0x8CE070), Winter.Crystals(0xFFA040), Winter.Crystals(0xFF6A50), Egg(0xFFC860)],
        Ornaments = Pennants(0xFFD040, 0xFF7838),
        Motif = Plate((-0.36f, -0.3f), (0, -0.52f), (0.36f, -0.3f), (0.38f, 0.25f), (0.18f, 0.05f), (0, 0.6f), (-0.18f, 0.05f),
            (-0.38f, 0.25f)),
        Air = Drifts.Motes(10, 0xFFD060) with { Direction = Vector3.Up, Spread = 25, Speed = (0.3f, 0.7f) },
    };

    /// <summary>
    /// The orb lies at a shallower depth than the peak, whose shoulder covers a little of it. In
    /// the motif, five discs of radius 0.21 stand 0.32 from the middle, 72 degrees apart;
    /// neighbouring centres are about 0.38 apart, so the petals just touch and overlap.
    /// </summary>
    private static Hall Garden() => new(Words.BlossomGarden, 0xF48CB0, 0xF4E8C0, 0xE8503C, 0x8CC4FF, 0xFFE8EC)
    {
        View = Orb(1.3f, 3, 0.9f, 0xFF8A78) + Cloud(-1.9f, 3.3f) + Peak(2.9f, 0x98A8E8, 0xFFFFFF) + Hills(0x9CDCA0, 0.6f, 3),
        Flanks = (Japan.Cherry, Japan.Pagoda(3, 0x6A7098)),
        Trinkets = [Japan.StoneLantern, Japan.Cherry, Japan.Cherry, Japan.StoneLantern],
        Ornaments = [Japan.PaperLantern(0xFF7058).Scaled(0.65f), Japan.PaperLantern(0xFFF0C8).Scaled(0.65f)],
        Motif = Many(5, i => Round(0.21f, 7).Raised(0.32f).Turned(0, 0, i * 72)),
        Air = Drifts.Petals(6, 0xFFD4E4, 0xFFFFFF),
    };

    /// <summary>
    /// Hills of nearness 3 lie at -0.21, before the peak's snow cap at -0.18, so they cover the
    /// mountain's foot. The falling snow changes only the rate and speed of the shared setting.
    /// </summary>
    private static Hall Frost() => new(Words.FrostHall, 0x6CB8F0, 0xE4F2FF, 0x4C64D8, 0x28388C, 0x7CF0D0)
    {
        View = Stars + Orb(-1.6f, 3.4f, 0.45f, 0xFFF8DC) + Peak(2.8f, 0x7C9CE0, 0xFFFFFF) + Hills(0xE8F4FF, 0.7f, 3),
        Flanks = (Winter.Pine, Winter.Snowman()),
        Trinkets = [Winter.Crystals(0xA8F0FF), Winter.Pine, Winter.Pine, Winter.Crystals(0xD0C0FF)],
        Ornaments = [Hung(Flake.Paint(0xFFFFFF).Glow())],
        Motif = Flake,
        Air = Drifts.Snow with { Rate = 10, Speed = (0.3f, 0.6f) },
    };

    /// <summary>
    /// All orbs share one depth, so they must not overlap. The large one and its left neighbour are
    /// about 2.03 apart with radii that add up to 1.75, and the right one is clear as well.
    /// </summary>
    private static Hall Orbit() => new(Words.StarDock, 0x5850B8, 0xB8C0F0, 0xF050B0, 0x1C1850, 0x5840B8)
    {
        View = Stars + Orb(-1.7f, 3.3f, 0.4f, 0xFFB070) + Orb(0, 2.2f, 1.35f, 0xB8A8FF) + Orb(1.8f, 3.4f, 0.25f, 0x80F0E0)
            + Hills(0xA8B0E8, 0.5f, 3),
        Flanks = (Rocket, Planet(0xFFA860)),
        Trinkets = [Planet(0x68E0D0), Winter.Crystals(0xFF80E0), Rocket, Planet(0xFF88B8)],
        Ornaments = [HangingStar(0x80F8FF), HangingStar(0xFF98E0)],
        Motif = Plate((0.25f, 0.55f), (-0.35f, -0.08f), (-0.02f, -0.08f), (-0.25f, -0.55f), (0.35f, 0.12f), (0.02f, 0.12f))
            .Paint(0x70F0FF).Glow(),
        Air = Drifts.Motes(8, 0xA8F8FF),
    };

    /// <summary>
    /// The orb sits at (0, 1.9), the point from which Sunrays spreads its rays, so the two must
    /// move together. The rays are 2.6 long and the orb's radius is 1.3, which leaves their outer
    /// half showing.
    /// </summary>
    private static Hall Gulch() => new(Words.GoldGulch, 0xD08848, 0xFFDC9C, 0x30A8A8, 0xFF8C68, 0xFFEC9C)
    {
        View = Sunrays(0xFFF4C0) + Orb(0, 1.9f, 1.3f, 0xFF6848) + Hills(0xE88060, 1.1f, 1, 5, 0.45f) + Hills(0xF8C078, 0.5f, 2),
        Flanks = (Western.Cactus, Western.WaterTower()),
        Trinkets = [Festival.Hoard(), Structures.Barrel(0xC9884C, 0x6A7098), Western.Cactus, Festival.Hoard()],
        Ornaments = Pennants(0xF05848, 0xFFF4DC),
        Motif = Plate(Star(6, 0.55f, 0.3f)),
        Air = Drifts.Motes(5, 0xFFE890),
    };

    /// <summary>
    /// The rainbow ends at a height of 0.4, and the white hills before it never dip below 0.66, so
    /// its feet are hidden. The cloud is nearer than the rainbow and may overlap it.
    /// </summary>
    private static Hall Clouds() => new(Words.CloudNine, 0xB8A0F8, 0xFFE4F0, 0xFF80B8, 0x68C0FF, 0xFFE4F4)
    {
        View = Rainbow + Cloud(-1.6f, 3.7f) + Hills(0xFFFFFF, 0.8f, 2, 13, 0.14f),
        Flanks = (Kitchen.Lollipop(0xFF74B8), Structures.AirBalloon(0x7FC4FF, 0xFFFFFF)),
        Trinkets = [Puffball, Kitchen.Cupcake(0xA8F0D8, 0xFF9CBC), Kitchen.Lollipop(0x68D0FF), Puffball],
        Ornaments = [Hung(Heart.Paint(0xFFFFFF).Glow()), HangingStar(0xFFE070)],
        Motif = Heart,
        Air = Drifts.Petals(4, 0xFFE070, 0x9CF0D8, 0xFFFFFF),
    };

    /// <summary>
    /// The two orbs share a depth but stay apart: their centres are about 2.12 from each other and
    /// their radii add up to 1.95. Enlarging either by 0.2 would make them meet.
    /// </summary>
    private static Hall Midnight() => new(Words.MidnightKeep, 0x6C5498, 0xC8B8E0, 0xD03058, 0x281E60, 0xA868C8)
    {
        View = Stars + Orb(0, 2.3f, 1.5f, 0x8C60C8) + Orb(-1.75f, 3.5f, 0.45f, 0xFFF0B8) + Hills(0x504088, 0.9f, 2),
        Flanks = (Meadow.Turret(1.3f, 6.5f, 0xB0A4D8, 0x58408C), Meadow.Turret(1.3f, 6.5f, 0xB0A4D8, 0x58408C)),
        Trinkets = [Pumpkin, Candles, Candles, Pumpkin],
        Ornaments = [Hung(Bat.Paint(Tones.Ink).Scaled(1.2f)), HangingStar(0xFFB040)],
        Motif = Bat.Scaled(1.3f),
        Air = Drifts.Motes(6, 0xB8FF98),
    };
}
