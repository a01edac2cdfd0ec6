/// <summary>What the five stat tables share.</summary>
public abstract class StatTable<TRow> : MasterDataTable<TRow>, IStatTable where TRow : StatRow
{
    public int MaxLevel => Storage.Max(row => row.level);

    public StatRow? FindLevel(int level)
    {
        foreach (TRow row in Storage)
        {
            if (row.level == level)
                return row;
        }

        return null;
    }
}
