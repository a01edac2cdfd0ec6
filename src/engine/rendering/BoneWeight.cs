namespace Hairsplit.Engine;

/// <summary>The bones, up to four, that move a vertex, and how much each does.</summary>
public record struct BoneWeight(
    int Bone0, float Weight0, int Bone1 = 0, float Weight1 = 0,
    int Bone2 = 0, float Weight2 = 0, int Bone3 = 0, float Weight3 = 0)
{
    public readonly (int Bone, float Weight) this[int slot] => slot switch
    {
        0 => (Bone0, Weight0),
        1 => (Bone1, Weight1),
        2 => (Bone2, Weight2),
        _ => (Bone3, Weight3),
    };

    /// <summary>The matrix that moves the vertex, given each bone's.</summary>
    public readonly Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> pose) => Weight0 == 1
        ? pose[Bone0]
        : pose[Bone0] * Weight0 + pose[Bone1] * Weight1 + pose[Bone2] * Weight2 + pose[Bone3] * Weight3;
}
