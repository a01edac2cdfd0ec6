/// <summary>Offers the next world on two cards: a free one, and for a video a gorgeous one with richer rewards.</summary>
public sealed class Menu_WorldSelect : MenuBase
{
    private const string VideoPlacement = "BackgroundUnlock";
    private const int NoSkin = 0;

    internal Item_WorldSelect _item_world_select_left = null!;
    internal Item_WorldSelect _item_world_select_right = null!;

    // What is on offer already, and so may not be drawn again.
    internal List<int> _exclusion_reward_skin_list = [];
    internal List<int> _exclusion_world_list = [];

    public override Routine Initialize()
    {
        _item_world_select_left.Initialize();
        _item_world_select_right.Initialize();
        yield return base.Initialize();
    }

    public override Routine Open()
    {
        if (isOpen)
            yield break;

        SetupAllWorldSelectItem();
        SetBlockInput(true);
        yield return base.Open();
        SetBlockInput(false);
        if (DebugMenuInGame.IsAutoPlay)
            _item_world_select_left.OnClickNormalButton();
    }

    public override Routine Close()
    {
        yield return base.Close();
        _item_world_select_left.TearDown();
        _item_world_select_right.TearDown();
    }

    /// <summary>The gorgeous card goes first: it has the world that the title has been promising.</summary>
    public void SetupAllWorldSelectItem()
    {
        _exclusion_reward_skin_list.Clear();
        _exclusion_world_list.Clear();
        SetupWorldSelectItem(_item_world_select_right, is_gorgeous: true, Save.world.nextCandidateWorldId);
        SetupWorldSelectItem(_item_world_select_left, is_gorgeous: false, GameConstant.INVALID);
    }

    /// <summary>A negative world is drawn by lot.</summary>
    public void SetupWorldSelectItem(Item_WorldSelect? item, bool is_gorgeous, int world_id)
    {
        if (item is null)
            return;

        if (world_id < 0)
            world_id = LotteryWorld();
        item.Setup(world_id, is_gorgeous);
        _exclusion_world_list.Add(world_id);
        if (is_gorgeous && LotteryRewardSkin() is > NoSkin and int skin_id)
        {
            item.AddSkinReward(skin_id);
            _exclusion_reward_skin_list.Add(skin_id);
        }

        GameSettings settings = GameConstant.settings;
        item.AddCoinReward(is_gorgeous
            ? Rng.Range(settings.WorldClearGorgeousRewardCoinMin, settings.WorldClearGorgeousRewardCoinMax)
            : Rng.Range(settings.WorldClearRewardCoinMin, settings.WorldClearRewardCoinMax));
        item.click_reward_button_action = CheckSelectWorld;
    }

    /// <summary>The first world not yet chosen; after those, any but the current one.</summary>
    public int LotteryWorld()
    {
        int[] worlds = [.. Enumerable.Range(0, GameConstant.settings.MaxWorldNum)];
        int unseen = Array.FindIndex(worlds, IsAvailableSequentialLotteryWorld);
        return unseen >= 0 ? unseen : _DrawOrZero(Array.FindAll(worlds, IsAvailableRandomLotteryWorld));
    }

    /// <summary>A locked skin of the chest room or the fill box; 0 when there is none.</summary>
    public int LotteryRewardSkin()
    {
        int[] skins =
        [
            .. MasterDataManager.Require<MasterData_ChestRoomReward>().chestRoomReward.Select(row => row.skin_id),
            .. MasterDataManager.Require<MasterData_FillBoxReward>().fillBoxReward.Select(row => row.skin_id),
        ];
        return _DrawOrZero(Array.FindAll(skins, IsAvailableLotterySkin));
    }

    public bool IsAvailableSequentialLotteryWorld(int world) =>
        !Save.world.IsWorldSelectFlag(world) && !_exclusion_world_list.Contains(world);

    public bool IsAvailableRandomLotteryWorld(int world) =>
        world != Save.world.currentWorldId && !_exclusion_world_list.Contains(world);

    public bool IsAvailableLotterySkin(int skin_master_id) =>
        !Save.FindSkin(skin_master_id).isOpen && !_exclusion_reward_skin_list.Contains(skin_master_id);

    /// <summary>The first pick stands: one made while the screen is closing does nothing.</summary>
    public Routine CheckSelectWorld(int world_id, bool is_gorgeous, List<SaveData_WorldReward>? reward_list)
    {
        if (!isOpenWithoutClosing)
            yield break;

        if (is_gorgeous)
        {
            RewardedVideo.Request(VideoPlacement, () => _PickAfterVideo(world_id, reward_list));
            yield break;
        }

        SetNextWorld(world_id);
        SetNextWorldReward(is_gorgeous: false, reward_list);
        yield return Close();
    }

    /// <summary>A world's scenery is its environment skin, so choosing the world is what wins that.</summary>
    public void SetNextWorld(int worldId)
    {
        Save.world.SetWorldId(worldId);
        if (Array.Find(Save.GetMasterSkinDatas(eSkinType.Environment), skin => skin.resource_id == worldId) is { } scenery)
            Save.UnLockSkin(scenery.id);
    }

    /// <summary>Only promises the rewards; <see cref="Menu_WorldReward"/> grants them when the world is cleared.</summary>
    public void SetNextWorldReward(bool is_gorgeous, List<SaveData_WorldReward>? reward_list)
    {
        if (reward_list is not { Count: > 0 })
            return;

        Save.world.ClearWorldReward();
        if (is_gorgeous)
            Save.world.SetGorgeousReward();
        else
            Save.world.SetNormalReward();
        Save.world.AddRewards(reward_list);
    }

    /// <summary>Asks the ads canvas for a video, in place of <see cref="AdService"/>.</summary>
    public Routine PlayAds(Action<bool> complete)
    {
        SetBlockInput(true);
        yield return RewardedVideo.PlayOnCanvas(complete);
        SetBlockInput(false);
    }

    private static int _DrawOrZero(int[] candidates) => candidates.Length > 0 ? candidates[Rng.Range(0, candidates.Length)] : 0;

    private void _PickAfterVideo(int world_id, List<SaveData_WorldReward>? reward_list)
    {
        if (!isOpenWithoutClosing)
            return;

        SetNextWorld(world_id);
        SetNextWorldReward(is_gorgeous: true, reward_list);
        Save.SkipInstAds();
        Co.Run(Close());
    }
}
