/*
 * Builds a prop that can be slashed, with an empty mesh and trigger that `Dress` fills in.
 * `WorldDressed` calls `Dress` on creation and again when the saved world id changes, so the mesh,
 * trigger, material and cut face change together.
 */
using MeshCutter;

namespace Hairsplit.Content;

/// <summary>A prop by the route, which can be cut for coins.</summary>
internal sealed class WorldProp : WorldDressed
{
    private Prop _prop;

    public static SceneObject Build(Prop prop)
    {
        // `SlashableObject` refers to the same two components that are added below, so it sees
        // what `Dress` sets on them.
        var volume = new BoxCollider { IsTrigger = true };
        var renderer = new MeshRenderer();
        return new SceneObject($"{prop}")
        {
            new SlashableObject { _collider = volume, _renderer = renderer, _is_parent_destroy = false },
            new CutterTarget(),
            volume,
            renderer,
            new WorldProp { _prop = prop },
        }.OnLayer(GameSettings.eLayer.CutObject);
    }

    protected override void Dress(int world)
    {
        bool isBonus = Save.GetCurrentStageTable().StageType == eStageType.Bonus;
        CutLook look = isBonus ? PropLooks.Treasure(_prop) : PropLooks.Of(world, _prop);
        (MeshRenderer renderer, BoxCollider volume) = (Require<MeshRenderer>(), Require<BoxCollider>());
        (renderer.Mesh, renderer.SharedMaterial) = (look.Mesh, look.Material);
        (volume.Center, volume.Size) = (look.Mesh.Bounds.Center, look.Mesh.Bounds.Size);
        Require<CutterTarget>().CutMaterial = look.CutFace;
    }
}
