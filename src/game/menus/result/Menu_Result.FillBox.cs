using static Menu_FillBox;

// The fill box's prize and progress. The box itself only shows them.
public sealed partial class Menu_Result
{
    private const float FillSeconds = 0.5f;

    /// <summary>Draws the fill box's skin, if possible not the one it last held; none when all are owned or promised.</summary>
    public int GetRewardSkinID()
    {
        List<int> candidates = ListStack<int>.Get();
        foreach (var row in MasterDataManager.Require<MasterData_FillBoxReward>().fillBoxReward)
        {
            if (!Save.FindSkin(row.skin_id).isOpen && !IsWorldRewardSkin(row.skin_id))
                candidates.Add(row.skin_id);
        }

        if (candidates.Count > 1 && Save.prev_fill_box_skin_id > 0)
            candidates.Remove(Save.prev_fill_box_skin_id);
        int drawn = candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : GameConstant.INVALID;
        ListStack<int>.Release(candidates);
        return drawn;
    }

    public bool IsWorldRewardSkin(int skin_master_id) => Save.world.IsRewardSkin(skin_master_id);

    private void _SetUpFillBox()
    {
        GameSettings settings = GameConstant.settings;
        _reward_skin_id = GetRewardSkinID();
        (eFillBoxRewardType type, int value) = _reward_skin_id == GameConstant.INVALID
            ? (eFillBoxRewardType.Coin, Rng.Range(settings.FillBoxRewardCoinMin, settings.FillBoxRewardCoinMax))
            : (eFillBoxRewardType.Skin, _reward_skin_id);
        _fill_box.Setup(Save.fill_box_progress, type, value);
    }

    /// <summary>Boxes that the table doesn't list fill at its slowest pace.</summary>
    private Routine _AdvanceFillBox()
    {
        MasterData_FillBoxExp.FillBoxExp[] paces = MasterDataManager.Require<MasterData_FillBoxExp>().fillBoxExp;
        int listed = Array.FindLast(paces, pace => pace.open_num == Save.fill_box_open_num)?.add_progress ?? 0;
        int step = listed != 0 ? listed : paces.Min(pace => pace.add_progress);
        Save.fill_box_progress = Math.Min(Save.fill_box_progress + step, FullProgress);
        _is_gain_skin = Save.fill_box_progress >= FullProgress;
        yield return _fill_box.Open(step, FillSeconds);
    }
}
