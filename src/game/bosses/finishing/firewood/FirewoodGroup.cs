/// <summary>A pooled stretch of the firewood stack. Its origin is the top of its first log.</summary>
public class FirewoodGroup : Component
{
    internal MeshCombineObject[] _mesh_combine_objs = [];
    internal float _firewood_height = 0.44f;

    public float Height => _firewood_height * _mesh_combine_objs.Length;

    public void SetUp()
    {
        foreach (MeshCombineObject log in _mesh_combine_objs)
            log.SetUp();
    }

    public void TearDown()
    {
        foreach (MeshCombineObject log in _mesh_combine_objs)
            log.TearDown();
    }

    public bool IsDefeat() => Array.TrueForAll(_mesh_combine_objs, static log => log.IsDefeat());
}
