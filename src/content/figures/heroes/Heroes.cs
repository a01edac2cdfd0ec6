/*
 * Turns a hero's number into a pooled, animated object or an icon. Both start from the same chain:
 * a factory makes the figure, the figure makes the skinned model, and each result is kept in an
 * array at number - 1. Nothing is built until a pool or icon delegate asks for it.
 */
namespace Hairsplit.Content;

/// <summary>The playable characters. A character's place in the cast, counted from 1, is its resource number.</summary>
internal static partial class Heroes
{
    /// <summary>
    /// Append new heroes at the end: inserting one shifts every later number and name. Must stay
    /// above the arrays below, whose initialisers read its length.
    /// </summary>
    private static readonly Func<Figure>[] Cast =
    [
        WindRunner, Ninja, Pirate, Clockmage, Toadstool, Chef, Cowgirl, Viking, Robot, Firebird,
        Panda, Penguin, Dinosaur, Knight, Astronaut, Vampire, Samurai, FoxSpirit, LuckyCat,
    ];

    private static readonly Figure?[] Figures = new Figure?[Cast.Length];
    private static readonly FigureModel?[] Models = new FigureModel?[Cast.Length];
    private static readonly Sprite?[] Portraits = new Sprite?[Cast.Length];

    public static int Count => Cast.Length;

    public static IEnumerable<Pool> Pools =>
        Enumerable.Range(1, Count).Select(number => Pool.Multi(NameOf(number), () => Build(number)));

    public static IEnumerable<(string Name, Func<Sprite> Make)> Icons =>
        Enumerable.Range(1, Count)
            .SelectMany(number => Portrait.Entries($"playerSkinIcon{number:00}", () => Icon(number), fine => Draw(number, fine)));

    /// <summary>
    /// Number 3 gives "Skin03", from Cast[2], Pirate; the pool, mesh and root object share this
    /// name.
    /// </summary>
    public static string NameOf(int number) => $"Skin{number:00}";

    public static Figure FigureOf(int number) => Figures[number - 1] ??= Cast[number - 1]();

    public static FigureModel Model(int number) => Models[number - 1] ??= FigureOf(number).ToModel(NameOf(number));

    /// <summary>
    /// Only density 1 is cached; finer portraits are redrawn from the cached model.
    /// </summary>
    public static Sprite Icon(int number) => Portraits[number - 1] ??= Draw(number, density: 1);

    private static Sprite Draw(int number, int density) =>
        Portrait.Of(() => Model(number).Posed(HeroMotions.ForIcon), Quaternion.Euler(0, 196, 0), density: density);

    /// <summary>
    /// Each call creates new bones but shares the cached mesh, so changing that mesh alters every
    /// copy.
    /// </summary>
    private static SceneObject Build(int number)
    {
        FigureModel model = Model(number);
        return model.Build(NameOf(number), HeroMotions.GraphFor(model.Rig.Physique)).With(
            new PlayerSkinAnimation().As(out PlayerSkinAnimation animation),
            new SkinAttachment { _settings = FigureModel.Sockets }.As(out SkinAttachment attachment),
            new SkinCharacterModel { _anim = animation, _attachment = attachment })
            .OnLayer(GameSettings.eLayer.Char);
    }
}
