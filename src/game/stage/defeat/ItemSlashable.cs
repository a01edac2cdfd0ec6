/// <summary>A slashable item that lasts for one run.</summary>
public class ItemSlashable : DefeatObjectBase
{
    public override eDefeatKind DefeatKind => eDefeatKind.Busy;

    protected override void Reset() => _CutWhatIsShown();

    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        // The base set-up leaves this flag alone. Cleared, it lets the inherited defeat destroy
        // the object, provided that _is_parent_destroy is set too.
        _is_resource_pack = false;
    }

    protected override void _TearDown()
    {
        base._TearDown();
        Owner.Destroy();
    }
}
