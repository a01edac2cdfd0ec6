namespace Hairsplit.Content;

/// <summary>
/// One set of scenery. Each row of plots repeats along the lane; its first plot is the one that the hero starts in, and its
/// second fills the title screen.
/// </summary>
internal sealed class Scenery(Atmosphere atmosphere)
{
    private const int FirstPlot = -2, LastPlot = 17;
    private const float StartOfPlots = -4;
    private const float LitterReach = 40, SideReach = 110, OverheadReach = 150, FloorReach = 180;

    /// <summary>The flat ground out to the fog, with nothing above y = 0.</summary>
    public required Plot[] Floor { get; init; }

    /// <summary>Paving and ankle-high things, which are only drawn close by.</summary>
    public required Plot[] Litter { get; init; }

    public required Plot[] Right { get; init; }

    /// <summary>Laid out like those on the right, and mirrored.</summary>
    public required Plot[] Left { get; init; }

    /// <summary>What spans the lane where a plot begins, with nothing below y = 9 between its legs.</summary>
    public required Plot[] Overhead { get; init; }

    /// <summary>The horizon, painted as <see cref="Sky"/> describes.</summary>
    public required Shape Horizon { get; init; }

    public Shape Clouds { get; init; } = Shape.Empty;

    /// <summary>Light added to the sky: halos, stars, a rainbow.</summary>
    public Shape Glare { get; init; } = Shape.Empty;

    /// <summary>Glare that drifts to and fro.</summary>
    public Shape Aurora { get; init; } = Shape.Empty;

    public ParticleLayer[] Weather { get; init; } = [];

    public SceneObject Build()
    {
        var weather = new ParticleSystem(Weather) { Loops = true, PlaysOnEnable = true, WarmUp = Drifts.Life };
        var life = new SceneryLife { Weather = weather };
        SceneObject root = new SceneObject("Scenery").With(atmosphere, life, new SceneObject("Weather").With(weather));

        AddSky(nameof(Horizon), Horizon, Sky.Paint, null);
        AddSky(nameof(Clouds), Clouds, Sky.Paint, Movement.Sway(Vector3.Up, 5, 140));
        AddSky(nameof(Glare), Glare, Materials.Light, null);
        AddSky(nameof(Aurora), Aurora, Materials.Light, Movement.Sway(Vector3.Up, 6, 30));
        for (int index = FirstPlot; index <= LastPlot; index++)
        {
            AddPlot(nameof(Litter), Litter, index, LitterReach, isTall: false);
            AddPlot(nameof(Right), Right, index, SideReach, isTall: true);
            AddPlot(nameof(Left), Left, index, SideReach, isTall: true, side: -1);
            AddPlot(nameof(Overhead), Overhead, index, OverheadReach, isTall: true);
        }

        for (int index = FirstPlot - 6; index <= LastPlot + 4; index++)
            AddPlot(nameof(Floor), Floor, index, FloorReach, isTall: false);
        return root;

        void AddSky(string name, Shape painting, Material material, Movement? movement)
        {
            if (painting.TriangleCount == 0)
                return;

            root.With(new SceneObject(name).With(new SceneryPiece
            {
                Mesh = Sky.Wrap(painting).ToMesh(name),
                SharedMaterial = material,
                CastsShadows = false,
                SortOrder = Sky.SortOrder,
                IsInfinitelyFar = true,
                Life = life,
                Movement = movement,
            }));
        }

        void AddPlot(string name, Plot[] row, int index, float reach, bool isTall, float side = 1)
        {
            Plot plot = row[(int)Maths.Repeat(index, row.Length)];
            float start = StartOfPlots + index * Plot.Length;
            if (plot.Mesh.Vertices.Length > 0)
                Add(plot.Mesh, Vector3.Zero, null);
            foreach ((Mesh mesh, Vector3 pivot, Movement movement) in plot.Movers)
                Add(mesh, pivot, movement);

            void Add(Mesh mesh, Vector3 pivot, Movement? movement) => root.With(
                new SceneObject(name).At(pivot.X * side, pivot.Y, pivot.Z + start).Scaled(new Vector3(side, 1, 1)).With(
                    new SceneryPiece
                    {
                        Mesh = mesh,
                        SharedMaterial = Materials.Scenery,
                        CastsShadows = isTall,
                        IsTall = isTall,
                        Reach = reach,
                        PlotStart = start,
                        Life = life,
                        Movement = movement,
                    }));
        }
    }
}
