namespace KVX;

/// <summary>What all tables share. Each has one public field, its row array, whose name is the key of the stored forms.</summary>
public abstract class MasterDataTable<TRow> : MasterData_Base where TRow : MasterDataRow
{
    internal override IEnumerable<MasterDataRow> AllRows => Storage;

    protected abstract ref TRow[] Storage { get; }

    /// <summary>Each row of the other table replaces the first row of its id here, or is added at the end.</summary>
    public override void Append(MasterData_Base? data)
    {
        if (data is not MasterDataTable<TRow> other)
            return;

        var added = new List<TRow>();
        foreach (TRow row in other.Storage)
        {
            int index = Array.FindIndex(Storage, each => each.id == row.id);
            if (index >= 0)
                Storage[index] = row;
            else
                added.Add(row);
        }

        Storage = [.. Storage, .. added];
    }

    public TRow? Find(int id)
    {
        foreach (TRow row in Storage)
        {
            if (row.id == id)
                return row;
        }

        return null;
    }

    /// <summary>A row that must exist; its absence is a mistake in the data.</summary>
    public TRow Require(int id) => Find(id) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {id}.");

    /// <summary>Removes every row of that id; false when there was none.</summary>
    public bool Remove(int id)
    {
        if (Find(id) is null)
            return false;

        Storage = Array.FindAll(Storage, row => row.id != id);
        return true;
    }
}
