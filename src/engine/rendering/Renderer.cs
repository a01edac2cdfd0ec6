namespace Hairsplit.Engine;

/// <summary>A drawable with materials, one for each sub-mesh.</summary>
public abstract class Renderer : Drawable
{
    private Material?[] _materials = [];
    [NotCopied] private bool _ownsMaterials;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The materials as they are, perhaps in use elsewhere too. A sub-mesh without one is not drawn.</summary>
    public Material?[] SharedMaterials
    {
        get => _materials;
        set => (_materials, _ownsMaterials) = (value, false);
    }

    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => SharedMaterials = [value, .. _materials.Skip(1)];
    }

    /// <summary>This renderer's own copies of its materials, made on first use, which can be changed freely.</summary>
    public Material?[] OwnMaterials
    {
        get
        {
            if (!_ownsMaterials)
                (_materials, _ownsMaterials) = (Array.ConvertAll(_materials, material => material?.Copy()), true);
            return _materials;
        }
    }

    public Material? OwnMaterial => OwnMaterials is [var first, ..] ? first : null;

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }
}
