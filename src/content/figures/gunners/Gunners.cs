namespace Hairsplit.Content;

/// <summary>
/// The enemies who fire at the hero: two looks for each world. A gunner's gun is part of his mesh, and is cut with him.
/// </summary>
internal static partial class Gunners
{
    public const int LooksPerWorld = 2;

    // A straight lane has all of a stage's gunners in view at once, most of them only a few pixels tall.
    private const float FarDistance = 24, FarDetail = 0.145f, DrawDistance = 80;

    // In the order of the world ids.
    private static readonly Func<Figure>[] Cast =
    [
        ToySoldier, Scarecrow, Footman, Ogre, Deckhand, Shark, Mobster, Roadworker,
        Outlaw, Cactus, Scullion, Tomato, Snowman, Elf,
    ];

    private static readonly Dictionary<Func<Figure>, (FigureModel Near, Mesh Far)> Models = [];

    public static int WorldCount => Cast.Length / LooksPerWorld;

    /// <summary>Looks wrap round, so that a stage can simply count its gunners.</summary>
    public static Func<Figure> Design(int worldId, int look) => Cast[worldId * LooksPerWorld + look % LooksPerWorld];

    /// <summary>A new gunner, facing +z. The animator is on this object, the renderer on its child "body".</summary>
    public static SceneObject Build(int worldId, int look)
    {
        (FigureModel model, Mesh far) = ModelsOf(Design(worldId, look));
        SceneObject gunner = model.Build("Gunner", GunnerMotions.GraphFor(model.Rig.Physique));
        SkinnedRenderer body = gunner.GetInChildren<SkinnedRenderer>()!;
        (body.FarMesh, body.FarDistance, body.DrawDistance) = (far, FarDistance, DrawDistance);
        return gunner;
    }

    private static (FigureModel Near, Mesh Far) ModelsOf(Func<Figure> design)
    {
        if (!Models.TryGetValue(design, out (FigureModel, Mesh) models))
        {
            Figure figure = design();
            Models[design] = models = (figure.ToModel("Gunner"), figure.ToModel("Far gunner", FarDetail).Mesh);
        }

        return models;
    }
}
