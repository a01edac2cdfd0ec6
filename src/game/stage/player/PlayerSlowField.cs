/// <summary>The volume ahead of the player in which a live bullet starts slow motion.</summary>
public class PlayerSlowField : Component, ICleanable
{
    /// <summary>The chance in each wave that the legendary character stops time altogether.</summary>
    internal float _legendSkillTriggerRate = 0.25f;

    private Item_DamageUI _damage_ui = null!;
    private bool _is_finish;
    private eSlowMode _mode = eSlowMode.Normal;

    /// <summary>Raised for every entry, also while time is slow already.</summary>
    public event Action<eSlowMode>? OnHit;

    public void SetUp(Cleaner.SetUpInfo? info)
    {
        _is_finish = false;
        OnHit = null;
        _damage_ui ??= Menus.DamageUI;
        _damage_ui.Owner.SetActive(false);
    }

    public void TearDown()
    {
    }

    /// <summary>Picks the mode of the wave that starts.</summary>
    public void OnUpdateWave(bool is_reset) =>
        _mode = !is_reset && Rng.Value < _legendSkillTriggerRate ? eSlowMode.LegendarySkill : eSlowMode.Normal;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_is_finish
            || other.Owner.Tag is not (Tags.SlowObject or Tags.FailureObject or Tags.GimmickObject)
            || other.Get<IGimmick>()?.GimmickKind == eGimmickKind.BlockingBarrier
            || other.Get<IDefeatable>() is not { IsDefeated: false, IsDefeatObject: true })
        {
            return;
        }

        eSlowMode mode = Save.IsNowBonusStage() ? eSlowMode.Bonus : _mode;
        if (mode == eSlowMode.LegendarySkill)
            _damage_ui.PlayHighlight();
        OnHit?.Invoke(mode);
    }
}
