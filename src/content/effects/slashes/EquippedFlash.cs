namespace Hairsplit.Content;

/// <summary>Skins of one colour share a pool of flashes; this gives a rented one the look of the skin that is worn.</summary>
internal sealed class EquippedFlash : Component
{
    protected override void OnEnable()
    {
        SlashStyle style = SlashStyles.All[EquippedSkins.ResourceNumber(eSkinType.SlashEffect) - 1];
        Require<ParticleSystem>().Layers = StageObjectBase.SlowMode == eSlowMode.Boss ? style.Scar : style.Flash;
    }
}
