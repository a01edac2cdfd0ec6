namespace Hairsplit.Content;

/// <summary>The enemies who fire at the hero: two looks for each world. A gunner's gun is part of his mesh, and is cut with him.</summary>
internal static partial class Gunners
{
    public const int LooksPerWorld = 2;

    private const string MuzzleName = "Muzzle";

    // In the order of the world ids.
    private static readonly Func<Figure>[] Cast =
    [
        ToySoldier, Scarecrow, Footman, Ogre, Deckhand, Shark, Mobster, Roadworker,
        Outlaw, Cactus, Scullion, Tomato, Snowman, Elf,
    ];

    private static readonly FigureModel?[] Models = new FigureModel?[Cast.Length];

    public static int WorldCount => Cast.Length / LooksPerWorld;

    /// <summary>Looks wrap round, so that a stage can simply count its gunners.</summary>
    public static FigureModel Model(int worldId, int look)
    {
        int index = worldId * LooksPerWorld + look % LooksPerWorld;
        return Models[index] ??= Cast[index]().ToModel($"Gunner{index:00}");
    }

    /// <summary>A new gunner, facing +z. The animator is on this object, the renderer on its child "body".</summary>
    public static SceneObject Build(int worldId, int look)
    {
        FigureModel model = Model(worldId, look);
        SceneObject gunner = model.Build("Gunner", GunnerMotions.GraphFor(model.Rig.Physique));
        FigureModel.BoneOf(gunner, Bone.RightHand).Add(new SceneObject(MuzzleName).At(Guns.Muzzle));
        return gunner;
    }

    /// <summary>The mouth of the gun, which moves with it; its z axis points out of the barrel.</summary>
    public static Transform MuzzleOf(SceneObject gunner) => FigureModel.BoneOf(gunner, Bone.RightHand).Transform.Find(MuzzleName)!;
}
