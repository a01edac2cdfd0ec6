namespace MeshCutter;

/// <summary>
/// One cut, from its request to its hand-back. A worker reads the plane and the snapshot, and writes the halves.
/// </summary>
public sealed class CutterInfo
{
    public required CutterTarget CutterTarget { get; init; }
    public required CutterPlane CutterPlane { get; init; }
    public required CutterObject CutterObject { get; init; }
    public CutterCallback? CutterCallback { get; init; }
    public CutterMesh[]? CutterMeshes { get; set; }
    public object? UserData { get; init; }

    /// <summary>The frame of the request.</summary>
    internal int Frame { get; init; }

    /// <summary>The request's place among those of its cutter.</summary>
    internal int Number { get; init; }
}
