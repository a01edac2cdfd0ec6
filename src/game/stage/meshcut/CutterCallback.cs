namespace MeshCutter;

/// <summary>Hears, on the main thread, how a cut has ended.</summary>
/// <param name="success">Whether the plane crossed the mesh and pieces were made.</param>
/// <param name="cuttedObjects">The two pieces, first the one on the normal's side; none after a failure.</param>
/// <param name="plane">The plane in the mesh's space.</param>
/// <param name="userdata">What came with the request.</param>
public delegate void CutterCallback(bool success, SceneObject[]? cuttedObjects, CutterPlane? plane, object? userdata);
