namespace KVX;

/// <summary>A table of read-only design data.</summary>
public class MasterData_Base
{
    /// <summary>Merges another copy of the same table into this one.</summary>
    public virtual void Append(MasterData_Base? data)
    {
    }

    /// <summary>The rows in table order.</summary>
    internal virtual IEnumerable<MasterDataRow> AllRows => [];
}
