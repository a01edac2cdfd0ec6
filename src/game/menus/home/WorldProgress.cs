/*
 * Draws the strip of the current world from the stage table and the save record. Setup finds the
 * world's first and last rows around Save.stage and rents one pooled cell for each; TearDown gives
 * the cells back. The two must alternate, since Setup does not remove cells that are already
 * there.
 */
using static Content_ResultListItem;

/// <summary>The title's strip: this world's icon, a cell for each of its stages, and the next world's icon.</summary>
public sealed class WorldProgress : Component
{
    internal Transform _list_content_root = null!;
    internal Image _current_world_icon = null!;
    internal Image _next_world_icon = null!;

    public static Sprite? GetWorldSprite(int world_id) => SkinIcons.Of(eSkinType.Environment, world_id);

    /// <summary>
    /// With the player at 7, stage 6 is Cleared, 7 is Current and 8 is Uncleared.
    /// </summary>
    public static eStageState GetStageState(int user_stage, int current_stage) =>
        current_stage < user_stage ? eStageState.Cleared
        : current_stage == user_stage ? eStageState.Current
        : eStageState.Uncleared;

    public static bool IsActiveStage(eStageState state) => state != eStageState.Uncleared;

    public void Setup()
    {
        SetCurrentWorldIconSprite();
        SetNextWorldIconSprite();

        MasterData_StageTable.StageTable[] rows = MasterDataManager.Require<MasterData_StageTable>().stageTable;
        // Save.stage must be a valid position in the table. A world runs from just after one
        // is_end row up to and including the next: with is_end at 4 and 9 and the player at 6,
        // first becomes 5 and last 9.
        int current = Save.stage, first = current, last = current;
        while (first > 0 && !rows[first - 1].is_end)
            first--;
        while (last < rows.Length - 1 && !rows[last].is_end)
            last++;

        for (int position = first; position <= last; position++)
        {
            var cell = Pooled.Rent<Content_ResultListItem>(nameof(Content_ResultListItem));
            // Compares the rows' ids, not their positions, so ids must rise along the table for
            // the states to come out right.
            cell.Setup(rows[position], GetStageState(rows[current].id, rows[position].id));
            cell.SetActive(true);
            cell.Transform.SetParent(_list_content_root, keepWorldPose: false);
            if (position == current)
                cell.PlayActiveTween();
        }
    }

    public void TearDown()
    {
        foreach (Content_ResultListItem cell in _list_content_root.GetAllInChildren<Content_ResultListItem>())
        {
            cell.TearDown();
            ResourcePack.instance.Return(cell.Owner);
        }
    }

    private static void _ShowWorld(Image icon, int world_id)
    {
        // An image without a sprite would be drawn as a plain square.
        icon.Sprite = GetWorldSprite(world_id);
        icon.Enabled = icon.Sprite is not null;
    }

    private void SetCurrentWorldIconSprite() => _ShowWorld(_current_world_icon, Save.world.currentWorldId);

    private void SetNextWorldIconSprite() => _ShowWorld(_next_world_icon, Save.world.nextCandidateWorldId);
}
