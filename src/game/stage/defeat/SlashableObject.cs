/// <summary>A prop, a figure or a loose piece: it can be cut at any time and counts for no wave.</summary>
public class SlashableObject : DefeatObjectBase
{
    private bool _is_drop_coin;

    public override eDefeatKind DefeatKind => eDefeatKind.Busy;

    public void SetUp(bool is_drop_coin)
    {
        _SetUp(null);
        _is_resource_pack = false;
        _is_drop_coin = is_drop_coin;
    }

    protected override void Reset() => _CutWhatIsShown();

    // It goes with its stage, and must stand where it is until then.
    protected override void _TearDown()
    {
    }

    protected override void _Defeat(DefeatObjectInfo? info)
    {
        base._Defeat(info);
        if (!_is_drop_coin)
            return;

        var row = Save.GetCurrentStageTable();
        Co.Run(Menus.InGame.GetCoin(Rng.Range(row.min_deco_obj_drop_coin, row.max_deco_obj_drop_coin + 1)));
    }
}
