using StageRow = MasterData_StageTable.StageTable;

// The record holds the current stage as a position in the stage table, and a row put in before it would move the player
// one stage back. The row's template stays with it, so the record keeps that beside the position.
public sealed partial class SystemSaveData
{
    /// <summary>Notes the template of the current stage's row, for the next load to find it by.</summary>
    public void MarkStage() =>
        stage_template_id = MasterDataManager.Require<MasterData_StageTable>().FindAt(stage)?.template_id ?? 0;

    /// <summary>
    /// Moves <see cref="stage"/> to the row of the noted template nearest to it, when the row at that position has another.
    /// Without a note, or when no row has that template any more, the position stays.
    /// </summary>
    public void FindStageAgain()
    {
        StageRow[] rows = MasterDataManager.Require<MasterData_StageTable>().stageTable;
        if (stage_template_id <= 0 || (stage >= 0 && stage < rows.Length && rows[stage].template_id == stage_template_id))
            return;

        int found = -1;
        for (int position = 0; position < rows.Length; position++)
        {
            if (rows[position].template_id == stage_template_id
                && (found < 0 || Math.Abs(position - stage) < Math.Abs(found - stage)))
                found = position;
        }

        if (found >= 0)
            stage = found;
    }
}
