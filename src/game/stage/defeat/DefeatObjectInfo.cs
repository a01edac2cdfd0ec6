using MeshCutter;

/// <summary>What a defeated object is handed.</summary>
public class DefeatObjectInfo
{
    /// <summary>The pieces; none for a defeat without a mesh cut.</summary>
    public SceneObject[] cutObjects = [];

    public CutterPlane? plane;
}
