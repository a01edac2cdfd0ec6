using MeshCutter;

namespace Hairsplit.Content;

/// <summary>What sets a model apart outside its own mesh: its name, and the colour in which its controller is cut.</summary>
internal sealed class BossIdentity : Component
{
    /// <summary>The message id of its name.</summary>
    public int Title { get; init; }

    public Material Inside { get; init; } = null!;

    protected override void OnParentChanged() => GetInParents<CutterTarget>()?.CutMaterial = Inside;
}
