using static Item_PrizeBase;
using ChestRoom = MasterData_ChestRoom.ChestRoom;

// What the chests hold, and when the skin may come out.
public sealed partial class Menu_Chest
{
    /// <summary>The coin prizes not yet drawn in this visit.</summary>
    private readonly List<PrizeData> _lottery_prize_data_list = [];

    /// <summary>This visit's skin, until it has come out.</summary>
    private PrizeData? _reward_skin_data;

    private static ChestRoom[] Rows => MasterDataManager.Require<MasterData_ChestRoom>().chestRoom;

    /// <summary>The skin waits for this step's refills, unless too many visits have gone without a best prize.</summary>
    private bool IsSkinGateOpen =>
        _ads_play_count >= Rows[Save.chest_step_num].ads_count
        || Save.chest_continue_step_num >= GameConstant.settings.MaxChestRewardSkinInterval;

    public bool IsWorldRewardSkin(int skin_master_id) => Save.world.IsRewardSkin(skin_master_id);

    private static void _UpdateChestNum(PrizeData prize)
    {
        if (!prize.isBestReward)
            return;

        Save.chest_continue_step_num = 0;
        if (++Save.chest_step_num >= Rows.Length)
            Save.chest_step_num = GameConstant.settings.ChestStepLoopStartIndex;
    }

    private void _CreateLotteryData()
    {
        int skin_id = _GetSkinId();
        _reward_skin_data = skin_id == GameConstant.INVALID ? null : _SkinPrize(skin_id);
        _reward_skin_data?.isBestReward = true;

        List<ChestRoom> rows = [.. Rows];
        int extra = rows[Math.Min(Save.current_chest_num, rows.Count - 1)].add_coin_amount;
        _lottery_prize_data_list.Clear();
        while (_lottery_prize_data_list.Count < _max_prize_num)
        {
            int drawn = Rng.Range(0, rows.Count);
            _lottery_prize_data_list.Add(new PrizeData { coinAmount = extra + rows[drawn].coin_amount });
            rows.RemoveAt(drawn);
        }

        _SetUpBestReward(_reward_skin_data is not null, skin_id, _lottery_prize_data_list.Max(prize => prize.coinAmount));
    }

    /// <summary>Each visit starts one row further down the table, and takes the first skin that is still to be won.</summary>
    private int _GetSkinId()
    {
        MasterData_ChestRoomReward.ChestRoomReward[] rows =
            MasterDataManager.Require<MasterData_ChestRoomReward>().chestRoomReward;
        if (rows.Length == 0)
            return GameConstant.INVALID;

        int first = Save.current_chest_num % rows.Length;
        return Enumerable.Range(first, rows.Length)
            .Select(row => rows[row % rows.Length].skin_id)
            .FirstOrDefault(id => !Save.FindSkin(id).isOpen && !IsWorldRewardSkin(id), GameConstant.INVALID);
    }

    private void _SetUpBestReward(bool is_skin, int skin_id, int coin_amount)
    {
        _br_skin_root.SetActive(is_skin);
        _br_coin_root.SetActive(!is_skin);
        if (is_skin)
        {
            _br_skin_icon.Sprite = SkinIcons.OfSkin(_skin_texture_name, skin_id);
            return;
        }

        _br_coin_text.SetNumber(coin_amount);
        foreach (PrizeData prize in _lottery_prize_data_list)
            prize.isBestReward = prize.coinAmount >= coin_amount;
    }

    /// <summary>With the gate open the skin takes part in each draw, and the last key is sure to find it.</summary>
    private PrizeData _GetPrizeData()
    {
        PrizeData? skin = IsSkinGateOpen ? _reward_skin_data : null;
        int coin_prizes = _lottery_prize_data_list.Count;
        int drawn = skin is null ? Rng.Range(0, coin_prizes) : Save.rare_coin == 0 ? coin_prizes : Rng.Range(0, coin_prizes + 1);
        if (skin is not null && drawn == coin_prizes)
        {
            _reward_skin_data = null;
            return skin;
        }

        PrizeData coins = _lottery_prize_data_list[drawn];
        _lottery_prize_data_list.RemoveAt(drawn);
        return coins;
    }
}
