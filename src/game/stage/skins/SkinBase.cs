/// <summary>A skin's model, which can be shown in its own colours, in gold or in gray.</summary>
public class SkinBase : Component
{
    public enum eMaterialType
    {
        Default,
        Gold,
        Gray,
    }

    public const string GoldMaterialPath = "AssetBundles/InApp/Material/Gold";

    public static readonly Color GRAY = new(0.3f, 0.3f, 0.3f);

    /// <summary>The gray tint alone would only darken a model's colours.</summary>
    private const float GrayPallor = 0.85f;

    /// <summary>Entry i is shown only with material type i.</summary>
    internal SceneObject?[] _showMaterialObject = [];

    internal Material?[] _default_materials = [];
    internal Material?[] _upgrade_materials = [];
    internal Renderer? _renderer;

    public void ValidateMaterial(eMaterialType material_type)
    {
        // A model that has never been active has not had its creation step.
        if (_renderer is null || _default_materials.Length == 0)
            OnCreate();
        if (_renderer is null)
            return;

        if (material_type != eMaterialType.Gold)
        {
            foreach (Material material in _default_materials.OfType<Material>())
                (material.Color, material.Pallor) = material_type == eMaterialType.Gray ? (GRAY, GrayPallor) : (Color.White, 0);
        }

        _renderer.SharedMaterials = material_type == eMaterialType.Gold ? _upgrade_materials : _default_materials;
        for (int i = 0; i < _showMaterialObject.Length; i++)
            _showMaterialObject[i]?.SetActive(i == (int)material_type);
    }

    protected override void OnCreate()
    {
        _renderer ??= GetInChildren<Renderer>();
        if (_default_materials.Length == 0 && _renderer is not null)
            _default_materials = _renderer.OwnMaterials;
        if (_upgrade_materials.Length == 0)
            _upgrade_materials = Array.ConvertAll(_default_materials, _ => ResourceStore.Load<Material>(GoldMaterialPath));
    }
}
