/// <summary>A stalk or log: one mesh, cut through whichever of its segments is hit first.</summary>
public class MeshCombineObject : Component
{
    [NotCopied] private MeshCombineChildObject[] _children = [];

    internal ReadOnlySpan<MeshCombineChildObject> Segments => _children;

    public void SetUp()
    {
        _children = GetAllInChildren<MeshCombineChildObject>();
        foreach (MeshCombineChildObject child in _children)
            child.SetUp();
    }

    public void TearDown() => _children = [];

    public bool IsDefeat() => Array.Exists(_children, static child => child.IsDefeated);
}
