namespace MeshCutter;

/// <summary>Marks a cuttable object, and names the mesh that is cut and the material of its cut faces.</summary>
public sealed class CutterTarget : Component
{
    private Material? _cutMaterial;
    private Transform? _mesh;

    public event Action<CutterTarget, SceneObject[]>? OnCutted;

    /// <summary>Setting none keeps the old one.</summary>
    public Material? CutMaterial
    {
        get => _cutMaterial;
        set => _cutMaterial = value ?? _cutMaterial;
    }

    /// <summary>The object that carries the renderer: this one or a child. Setting none keeps the old one.</summary>
    public Transform? Mesh
    {
        get => _mesh;
        set => _mesh = value ?? _mesh;
    }

    /// <summary>A skinned mesh is cut as it is baked, in local units with the scale applied.</summary>
    public bool NeedsConvertLocal => MeshObject.Get<SkinnedRenderer>() is not null;

    public Transform MeshTransform => _mesh ?? throw new InvalidOperationException($"\"{Transform.Path}\" names no mesh to cut.");

    public SceneObject MeshObject => MeshTransform.Owner;

    /// <summary>The name of the mesh's object.</summary>
    public new string Name => MeshObject.Name;

    public void Cutted(SceneObject[] pieces) => OnCutted?.Invoke(this, pieces);
}
