namespace KVX;

/// <summary>A row of a master-data table. Its public fields are the keys of the stored forms.</summary>
public abstract class MasterDataRow
{
    public int id;

    /// <summary>What is wrong with the row that its own fields show; each fault says what to put where.</summary>
    public virtual IEnumerable<string> Faults() => [];
}
