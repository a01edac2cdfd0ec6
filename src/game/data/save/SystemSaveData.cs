/// <summary>All of the player's progress. The public fields, in this order, are the save file; no method here saves.</summary>
public sealed partial class SystemSaveData : SaveDataBase
{
    public const int LoginBonusDays = 7;

    public string username = "Player1";
    public int play_count;

    /// <summary>The login-bonus prizes claimed so far.</summary>
    public int last_login_day;

    public int option_flag;

    /// <summary>The local time of the latest login-bonus claim, in ticks.</summary>
    public long end_game_time;

    public int game_startup_count = 1;

    /// <summary>The position of the current stage in the stage table.</summary>
    public int stage;

    /// <summary>
    /// The template of the row at <see cref="stage"/> when the record was saved, by which a load finds that stage again after
    /// rows have been put in before it; 0 in a record from before it was kept.
    /// </summary>
    public int stage_template_id;

    public SaveData_World world = new();
    public int arrival_max_stage;
    public int currentTutorialIndex;
    public List<bool> tutorialSuccessfulList = [];

    /// <summary>0 to 1, kept from stage to stage.</summary>
    public float feverGaugeAmount;

    public int bombDefeatNum;
    public int bossDefeatNum;
    public bool isAppReview;
    public int skinBuyCount;
    public int coin_num;

    /// <summary>Chest keys.</summary>
    public int rare_coin;

    public int chara_skinId = 1;
    public int weapon_skinId = 1;
    public int slash_effect_skinId = 1;
    public int special_skill_skinId = 1;
    public int environment_skinId = 1;

    /// <summary>Stage runs until the next interstitial.</summary>
    public int ad_play_timing;

    public int cpsquare_show_timing;

    /// <summary>In percent.</summary>
    public int fill_box_progress;

    public int fill_box_open_num;
    public int reward_order;
    public int prev_fill_box_skin_id;

    /// <summary>Chest-room visits.</summary>
    public int current_chest_num;

    /// <summary>A position in the chest-room table, advanced by each best prize.</summary>
    public int chest_step_num;

    /// <summary>Chest-room visits since the last best prize.</summary>
    public int chest_continue_step_num;

    /// <summary>One entry for each skin that was ever looked at; empty only on a first run.</summary>
    public List<SaveData_Skin> skinList = [];

    public List<StageAnalytics> analytics_stage_in = [];
    public List<StageAnalytics> analytics_stage_out = [];
    public int health_level = 1;
    public int power_level = 1;
    public int skill_gauge_speed_level = 1;
    public int reaction_rate_level = 1;
    public int offline_earning_level = 1;

    /// <summary>
    /// The keys of a run from the moment they are added, before the result opens, until the stage advance that marks them
    /// paid. A save in between (the shop's, after a purchase) leaves them out, so that a quit there is followed by a replay
    /// that pays them once. Not stored.
    /// </summary>
    internal int unsettled_rare_coin;

    /// <summary>Bit numbers in <see cref="option_flag"/>.</summary>
    public enum eOptionFlag
    {
        BGMOff,
        VibrationOff,
    }

    public int coinNum
    {
        get => coin_num;
        set => coin_num = Math.Clamp(value, 0, GameConstant.settings.MaxCoinNum);
    }

    public int rareCoinNum
    {
        get => rare_coin;
        set => rare_coin = Math.Clamp(value, 0, GameConstant.settings.MaxRareCoinNum);
    }

    /// <summary>However large the amount, the sum is clamped as the setter clamps, never wrapped round.</summary>
    public void AddCoinNum(int amount) => coinNum = Tally.Sum(coin_num, amount);

    public void AddRareCoinNum(int amount) => rareCoinNum = Tally.Sum(rare_coin, amount);

    /// <summary>The record as its file holds it: without the keys of a run that has not settled yet.</summary>
    public override byte[] ToBytes()
    {
        if (unsettled_rare_coin == 0)
            return base.ToBytes();

        // A copy carries the settled keys, so that the record itself never holds fewer than it has.
        var settled = (SystemSaveData)MemberwiseClone();
        settled.rare_coin = Math.Max(rare_coin - unsettled_rare_coin, 0);
        settled.unsettled_rare_coin = 0;
        return settled.ToBytes();
    }

    public bool isOptionFlag(eOptionFlag flag) => BitSet.Has(option_flag, (int)flag);

    public void setOptionFlag(eOptionFlag flag, bool is_enable) => BitSet.Set(ref option_flag, (int)flag, is_enable);

    public MasterData_StageTable.StageTable GetCurrentStageTable() =>
        MasterDataManager.Require<MasterData_StageTable>().stageTable[stage];

    public eStageType GetCurrentStageType() => SaveDataHolder.system_data.GetCurrentStageTable().StageType;

    public bool IsNowBonusStage() => GetCurrentStageType() == eStageType.Bonus;

    /// <summary>Someone who has just watched a video is spared the next interstitial.</summary>
    public void SkipInstAds() => ad_play_timing = GameConstant.settings.InstAdInterval + 1;

    /// <summary>The level field of a stat, to read or to raise.</summary>
    public ref int StatLevel(eStats stat)
    {
        switch (stat)
        {
            case eStats.Health: return ref health_level;
            case eStats.Power: return ref power_level;
            case eStats.SkillGaugeSpeed: return ref skill_gauge_speed_level;
            case eStats.ReactionRate: return ref reaction_rate_level;
            case eStats.OfflineEarning: return ref offline_earning_level;
            default: throw new ArgumentOutOfRangeException(nameof(stat));
        }
    }

    /// <summary>The stat's effect at its saved level; 0 when its table has no such level.</summary>
    public float GetStatValue(eStats stat) => IStatTable.Of(stat).FindLevel(StatLevel(stat))?.value ?? 0;

    /// <summary>Whether a stage's event has been sent.</summary>
    public sealed class StageAnalytics
    {
        public int stage_id;
        public bool is_send;
    }
}
