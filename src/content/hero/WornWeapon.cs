namespace Hairsplit.Content;

/// <summary>
/// Puts the worn weapon into the hands that draw and sheathe it, and fits the scabbard round it. What is too bulky for a
/// scabbard, like the frying pan, lies on the free hand instead.
/// </summary>
internal sealed class WornWeapon : Component
{
    /// <summary>Along a weapon, where its guard has ended.</summary>
    private const float BladeFrom = 0.36f;

    /// <summary>The bulkiest blade that gets a scabbard, in the weapon's own space.</summary>
    private const float MostWidth = 0.3f, MostThickness = 0.12f;

    private const float Slack = 1.2f;

    internal MeshRenderer _weapon = null!;
    internal Transform _scabbard = null!, _hand = null!;

    protected override void OnEnable()
    {
        Mesh mesh = Weapons.MeshOf(EquippedSkins.ResourceNumber(eSkinType.Weapon));
        bool isGold = EquippedSkins.MaterialType(eSkinType.Weapon) == SkinBase.eMaterialType.Gold;
        (_weapon.Mesh, _weapon.SharedMaterial) = (mesh, isGold ? Materials.Gold : Materials.Figure);

        Bounds blade = Bounds.Around(Array.FindAll(mesh.Vertices, vertex => vertex.Y > BladeFrom));
        bool fits = blade.Size.X <= MostWidth && blade.Size.Z <= MostThickness;
        _scabbard.Owner.SetActive(fits);
        _scabbard.LocalPosition = Vector3.Up * (blade.Center.X * HeroSword.WeaponScale);
        _scabbard.LocalScale = HeroSword.WeaponScale * new Vector3(
            (blade.Max.Y - SwordParts.GuardHeight) / HeroSword.Length,
            blade.Size.X * Slack / HeroSword.Width,
            blade.Size.Z * Slack / HeroSword.Thickness);

        // The hand is too small to close round a blade, so it holds the lower edge.
        _hand.LocalPosition = _hand.LocalPosition with { Y = MathF.Max(blade.Min.X, -MostWidth / 2) * HeroSword.WeaponScale };
    }
}
