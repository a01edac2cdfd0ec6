namespace MeshCutter;

/// <summary>Marks an object whose cut leaves a splat on the floor.</summary>
public sealed class GimmickSplatterEffect : Component
{
    public Color color = Color.White;
}
