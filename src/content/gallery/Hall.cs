using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Showroom;

namespace Hairsplit.Content;

/// <summary>
/// The surroundings of one page of the gallery: terraces with a carpeted stair, under a great window. The origin is where the
/// head exhibit stands. Props may have any size; each is scaled to its place.
/// </summary>
internal sealed record Hall(Word Name, Hue Wall, Hue Floor, Hue Cloth, Hue Zenith, Hue Horizon)
{
    /// <summary>The half width of the window, and so of the view.</summary>
    public const float ViewReach = 3.05f;

    private const float Half = HallWidth / 2, WallZ = 2.1f, WallHeight = 8;
    private const float Spring = 2.7f, ArchRise = 2;
    private const float StairWidth = 1.5f;

    private static readonly Hue Brass = Exhibit.Brass, Cream = 0xFFF6E6;

    /// <summary>What is seen through the window: flat, with its foot at y = 0, and less than 0.5 m deep.</summary>
    public required Shape View { get; init; }

    /// <summary>The two tall props that flank the head.</summary>
    public required (Shape Left, Shape Right) Flanks { get; init; }

    /// <summary>Small props for the ends of the terraces, taken by turns.</summary>
    public required Shape[] Trinkets { get; init; }

    /// <summary>What hangs from the garlands, by its origin, about 0.4 m long.</summary>
    public required Shape[] Ornaments { get; init; }

    /// <summary>The flat figure that is repeated along the terraces, about 1 m across.</summary>
    public required Shape Motif { get; init; }

    /// <summary>What drifts in the air; the hall decides where.</summary>
    public required ParticleLayer Air { get; init; }

    /// <param name="terraces">One for each exhibit after the head.</param>
    public SceneObject Build(int terraces) => new SceneObject("Hall").With(
        Part("Building", Building(terraces), casts: false),
        Part("Furnishing", Furnishing(terraces), casts: true),
        new SceneObject("Name") { new WorldLabel { Text = MessageManager.GetMessage(Name.Id), Style = Kit.Inked(0.42f) } }
            .At(0, 4.52f, WallZ - 1.15f),
        new SceneObject("Air")
        {
            new ParticleSystem(Air with { Offset = new(0, 2.5f, -1), Box = new(7, 6, 4), FollowsEmitter = true })
            {
                Loops = true, PlaysOnEnable = true, WarmUp = Drifts.Life,
            },
        });

    private static SceneObject Part(string name, Shape shape, bool casts) =>
        new(name) { new MeshRenderer(shape.ToMesh(name), Materials.Scenery) { CastsShadows = casts } };

    private static Shape Fitted(Shape prop, float width, float height)
    {
        Bounds bounds = prop.Bounds;
        return prop.At(-bounds.Center.X, -bounds.Min.Y, 0).Scaled(MathF.Min(width / bounds.Size.X, height / bounds.Size.Y));
    }

    /// <summary>The place on a terrace's front edge; terrace 0 is the head's.</summary>
    private static Vector3 Edge(int terrace, int terraces, float x) =>
        new(x, -Rise * terrace / terraces, -Run * terrace / terraces - 0.78f + 0.026f * x * x);

    private static Shape Arch(float grow) => Plate([.. ArchLine(grow).Select(point => (point.X, point.Y))]);

    private static Vector3[] ArchLine(float grow) => Structures.Bow(ViewReach + grow, Spring, ArchRise + grow, 14);

    private Shape Building(int terraces) =>
        Group(Many(terraces, i => Terrace(i, terraces)), Hallway(), Dais(terraces), BackWall(), Parapet());

    /// <summary>Only what can be seen is built: a tread, the wall under its edge, and the stair down from it.</summary>
    private Shape Terrace(int index, int terraces)
    {
        const int Panels = 12, Steps = 3;
        float drop = Rise / terraces, depth = Run / terraces, back = index == 0 ? WallZ + 1 : depth + 0.1f;
        Vector3 At(float panel) => Edge(index, terraces, -Half + HallWidth * panel / Panels);
        Shape Band(float from, float to, float proud) =>
            Sheet(Panels, 1, (i, j) => At(i) + new Vector3(0, -(j == 0 ? to : from), -proud));

        Shape tread = Sheet(Panels, 1, (i, j) => At(i) + Vector3.Forward * (j == 0 ? -0.05f : back))
            .PaintFaces((face, _) => face.Index % 2 == index % 2 ? Floor : Floor.Lighter(0.45f));
        Shape motifs = Many(Panels, i => Motif.Scaled(0.36f).Paint(Wall.Lighter(0.45f))
            .At(At(i + 0.5f) + new Vector3(0, -0.08f - drop / 2, -0.04f)));
        Shape stair = Many(Steps, step =>
        {
            float height = drop * (Steps - step) / Steps, front = At(Panels / 2).Z - depth * (step + 0.2f) / Steps;
            Shape stone = Block(StairWidth + 0.36f, height + 0.01f, 0.6f, Cream.Mix(Wall, 0.35f)).Topped(Cream);
            Shape carpet = Block(StairWidth - 0.1f, height + 0.03f, 0.64f, Cloth.Darker(0.22f)).Topped(Cloth);
            Shape rod = Box(StairWidth, 0.035f, 0.035f).Paint(Brass).At(0, height - drop / Steps + 0.05f, -0.34f);
            return Group(stone, carpet, rod).At(0, At(0).Y - drop, front + 0.3f);
        });
        return Group(
            tread, Band(0, 0.1f, 0.05f).Paint(Cream), Band(0.1f, 0.15f, 0.03f).Paint(Brass),
            Band(0.1f, drop, 0).Gradient(Wall, Wall.Darker(0.22f)), motifs, stair);
    }

    private Shape Hallway()
    {
        const float Side = HallWidth / 12, Length = Side * 7, Far = -Run + 1.7f;
        return Group(
            Sheet(12, 7, (i, j) => new Vector3(i * Side - Half, 0, j * Side - Length))
                .PaintFaces((face, _) => (face.Index + face.Index / 12) % 2 == 0 ? Floor.Mix(Wall, 0.3f) : Floor.Lighter(0.45f)),
            Tile(StairWidth + 0.14f, Length).Paint(Brass).At(0, 0.01f, -Length / 2),
            Tile(StairWidth - 0.1f, Length).Paint(Cloth).At(0, 0.02f, -Length / 2)).At(0, -Rise, Far);
    }

    private Shape Dais(int terraces) => Group(
        Lathe(24, (1.3f, -Rise / terraces), (1.3f, -0.16f), (1.4f, -0.12f), (1.4f, -0.02f), (1.34f, 0.04f)).Paint(Cream)
            .Band(-0.15f, 0, Brass),
        Disc(1.2f, 24).Paint(Cloth).Raised(0.05f),
        Gem(0.07f, isCoarse: true).Paint(Brass.Lighter(0.4f).Glowing).At(0, -0.3f, -1.31f).Ring(20));

    /// <summary>The stepped wall on the right, which hides the seam with the next hall while a page is turned.</summary>
    private static Shape Parapet()
    {
        const int Piers = 5;
        Vector3 stride = new Vector3(0, -Rise, -Run) / (Piers - 1);
        Shape pier = Group(
            Block(0.8f, 2.2f, -stride.Z, Cream, 0.07f).Grounded(2.2f, 0.2f), Post(0.2f, 0.16f, Brass).Raised(2.2f),
            Ball(0.24f, 8).Paint(Cream.Glowing).Raised(2.56f));
        return (pier.At(0, 0, -stride.Z) + Many(Piers, i => pier.At(stride * i))).At(Half, -1.7f, 0);
    }

    private Shape BackWall()
    {
        Shape paper = Sheet(20, 1, (i, j) => new Vector3(i * HallWidth / 20 - Half, j * WallHeight, 0))
            .PaintFaces((face, _) => face.Index % 2 == 0 ? Wall : Wall.Darker(0.1f));
        Shape sky = Arch(0).Gradient(Horizon, Zenith).Glow();
        Shape pillar = Group(
            Post(0.42f, WallHeight, Cream, 12).Flat().Grounded(2), Block(1.1f, 0.5f, 1.1f, Cream, 0.06f),
            Cylinder(0.48f, 0.14f).Paint(Brass).Row(2, 0, 3.6f, 0).Raised(2.4f));
        return Group(
            paper, sky.At(0, 0, -0.02f), View.Glow().At(0, 0, -0.05f),
            Tube(0.17f, 6, ArchLine(0.12f)).Paint(Cream).At(0, 0, -0.4f),
            Tube(0.07f, 5, ArchLine(0.34f)).Paint(Brass).At(0, 0, -0.35f),
            pillar.At(Half, 0, -0.6f), Curtain().At(0, 0, -0.7f).BothSides(), Valance().At(0, 5.05f, -0.85f),
            Nameboard().At(0, 4.52f, -1)).At(0, 0, WallZ);
    }

    /// <summary>Drawn aside to the right, and tied.</summary>
    private Shape Curtain()
    {
        const int Folds = 10;
        const float Outer = Half - 0.3f;
        (float Y, float Inner)[] hem =
            [(0, 3.45f), (1, 3.55f), (1.9f, 3.8f), (2.5f, 3.5f), (3.3f, 3.05f), (4.4f, 2.6f), (6.5f, 2.3f)];
        Shape cloth = Sheet(Folds, hem.Length - 1, (i, j) =>
            new Vector3(Maths.Lerp(hem[j].Inner, Outer, i / (float)Folds), hem[j].Y, i % 2 * -0.14f));
        return cloth.PaintPoints((point, _) => point.Z < 0 ? Cloth.Lighter(0.1f) : Cloth.Darker(0.28f))
            + Rod(new(3.75f, 1.85f, -0.14f), new(Outer, 2.1f, -0.14f), 0.08f).Paint(Brass);
    }

    private Shape Valance()
    {
        const int Swags = 8;
        const float Width = HallWidth / Swags;
        Shape swag = Round(Width / 2 + 0.03f).Paint(Brass)
            + Round(Width / 2 - 0.05f).Gradient(Cloth, Cloth.Darker(0.3f)).At(0, 0, -0.02f);
        Shape pleats = Sheet(Swags * 4, 1, (i, j) => new Vector3(i * Width / 4 - Half, j * 3, -0.04f - i % 2 * 0.08f))
            .PaintPoints((point, _) => point.Z < -0.1f ? Cloth : Cloth.Darker(0.3f));
        Shape braid = Box(HallWidth, 0.08f, 0.1f).Paint(Brass).At(0, 0, -0.1f);
        return Group(swag.Scaled(1, 0.7f, 1).Row(Swags, Width, 0, 0), pleats, braid).Raised(0.3f);
    }

    private Shape Nameboard()
    {
        static Shape Board(float grow) => Extrude(0.12f, 0.04f,
            (-1.75f - grow, -0.32f - grow), (1.75f + grow, -0.32f - grow), (2.02f + grow * 1.4f, 0), (1.75f + grow, 0.32f + grow),
            (-1.75f - grow, 0.32f + grow), (-2.02f - grow * 1.4f, 0));
        return Board(0.1f).Paint(Brass) + Board(0).Paint(Wall.Darker(0.45f)).At(0, 0, -0.05f);
    }

    private Shape Furnishing(int terraces)
    {
        Shape[] trinkets = Array.ConvertAll(Trinkets, each => Fitted(each, 0.95f, 1.05f));
        Shape garland = Structures.Garland(new(1.9f, 4.35f, 0), new(4.4f, 3.7f, 0), 0.3f, Brass, 4, Ornaments);

        // Each terrace has an exhibit on one side, and a trinket on the other.
        return Group(
            Fitted(Flanks.Left, 2.3f, 3.2f).At(-2.55f, 0, 0.6f), Fitted(Flanks.Right, 2.3f, 3.2f).At(2.55f, 0, 0.6f),
            garland.At(0, 0, WallZ - 1.1f).BothSides(),
            Many(terraces, i => trinkets[i % trinkets.Length]
                .At(Edge(i + 1, terraces, (i % 2 == 0 ? -1 : 1) * (3.1f - 0.6f * i / terraces)) + Vector3.Forward * 0.5f)));
    }
}
