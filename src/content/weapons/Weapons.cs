namespace Hairsplit.Content;

/// <summary>
/// The weapons of the collection. A weapon's place in the rack, counted from 1, is its resource number. Each has its grip at
/// the origin and reaches about <see cref="Reach"/> along +y; its edge looks along +x and its flat sides along z.
/// </summary>
internal static partial class Weapons
{
    public const float Reach = 1.15f;

    private static readonly Func<Shape>[] Rack =
    [
        Broadsword, ToySword, Cutlass, Baguette, Leek, Cleaver, Rapier, BattleAxe, FryingPan, Swordfish, Umbrella,
        Handsaw, Pencil, Roast, Lollipop, Katana, CrossBlades, PricklyPear, StarBlade, CoinBlade, RoadSign, FlameBlade,
        Icicle, Thunderbolt, NeonBlade, Trident, MoonScythe, Guitar, Chainsaw, RainbowBlade, StarWand, DragonBlade, WingedBlade,
    ];

    private static readonly Mesh?[] Meshes = new Mesh?[Rack.Length];
    private static readonly Sprite?[] Portraits = new Sprite?[Rack.Length];

    public static int Count => Rack.Length;

    public static IEnumerable<Pool> Pools =>
        Enumerable.Range(1, Count).Select(number => Pool.Multi(NameOf(number), () => Build(number)));

    public static IEnumerable<(string Name, Func<Sprite> Make)> Icons =>
        Enumerable.Range(1, Count)
            .SelectMany(number => Portrait.Entries($"weaponIcon{number:00}", () => Icon(number), fine => Draw(number, fine)));

    public static string NameOf(int number) => $"SkinWeapon{number:00}";

    public static Mesh MeshOf(int number) => Meshes[number - 1] ??= Rack[number - 1]().ToMesh(NameOf(number));

    public static Sprite Icon(int number) => Portraits[number - 1] ??= Draw(number, density: 1);

    private static Sprite Draw(int number, int density) =>
        Portrait.Of(() => MeshOf(number), Quaternion.Euler(0, 0, -42) * Quaternion.Euler(0, 16, 0), density: density);

    private static SceneObject Build(int number) => new SceneObject(NameOf(number)).With(
        new MeshRenderer(MeshOf(number), Materials.Figure),
        new ItemAttachment { _attachment_type = eAttachmentType.RightHand }.As(out ItemAttachment attachment),
        new SkinWeapon { _item_attachment = attachment })
        .OnLayer(GameSettings.eLayer.Char);
}
