namespace KVX;

/// <summary>A row of a master-data table. Its public fields are the keys of the stored forms.</summary>
public abstract class MasterDataRow
{
    public int id;
}
