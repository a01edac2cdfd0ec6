using StageRow = MasterData_StageTable.StageTable;

namespace Hairsplit.Playtest;

/// <summary>
/// Stages found by what they are rather than by where they stand, so that a test or a shot keeps its stage when rows are put
/// into the stage table. Positions are those that the record holds; blocks count from 0, each ending at its boss.
/// </summary>
internal static class Campaign
{
    private static StageRow[] Rows => MasterDataManager.Require<MasterData_StageTable>().stageTable;

    /// <summary>The positions of the stages with a boss, middle bosses too, in playing order.</summary>
    public static int[] Bosses =>
        [.. Rows.Index().Where(each => Menu_InGame.IsBossStageType(each.Item.StageType)).Select(each => each.Index)];

    /// <summary>The first and the last position of a block: the row after the previous block's boss, and its own boss.</summary>
    public static (int First, int Last) Block(int block)
    {
        int first = 0;
        for (int position = 0; position < Rows.Length; position++)
        {
            if (!Rows[position].is_end)
                continue;
            if (block-- == 0)
                return (first, position);
            first = position + 1;
        }

        throw new ArgumentOutOfRangeException(nameof(block), block, "The stage table has fewer blocks.");
    }

    public static int First(int block) => Block(block).First;

    /// <summary>The block's boss, the row that ends it.</summary>
    public static int Boss(int block) => Block(block).Last;

    public static int Length(int block)
    {
        (int first, int last) = Block(block);
        return last - first + 1;
    }

    /// <summary>The position of the block's stage of that kind, the first or one after it.</summary>
    public static int Find(eStageType type, int block = 0, int nth = 0)
    {
        (int first, int last) = Block(block);
        int[] found = [.. Enumerable.Range(first, last - first + 1).Where(position => Rows[position].StageType == type)];
        return nth < found.Length
            ? found[nth]
            : throw new ArgumentOutOfRangeException(nameof(nth), nth, $"Block {block} has {found.Length} stages of type {type}.");
    }

    /// <summary>The first stage that ends in that finishing game.</summary>
    public static int WithFinishingGame(eFinishGameType type) =>
        Array.FindIndex(Rows, row => row.FinishGameType == type) is >= 0 and int position
            ? position
            : throw new ArgumentOutOfRangeException(nameof(type), type, "No stage ends in that game.");

    /// <summary>The stage that is built from the layout of that number.</summary>
    public static int OfLayout(int layout) =>
        Array.FindIndex(Rows, row => row.template_id == Stages.TemplateOf(layout)) is >= 0 and int position
            ? position
            : throw new ArgumentOutOfRangeException(nameof(layout), layout, "No row of the stage table is built from it.");
}
